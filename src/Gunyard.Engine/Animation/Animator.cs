namespace Gunyard.Engine.Animation;

/// <summary>
/// Runs a controller's states on its object: plays the current state's clip (with its events), and switches state
/// when a transition's parameters say so. Evaluated after the frame's updates, routines and tweens, in scaled time
/// unless <see cref="unscaledTime"/>; <see cref="Update(float)"/> with 0 evaluates at once. The state is kept while
/// the object is inactive.
/// </summary>
public sealed class Animator : Behaviour
{
    AnimatorController? controllerValue;
    ClipRuntime?[] runtimes = Array.Empty<ClipRuntime?>();
    float[] values = Array.Empty<float>();
    int current = -1;
    readonly List<Animator> mirrorList = new();
    readonly List<IPoseModifier> modifiers = new();

    /// <summary>A copy starts the same controller afresh instead of sharing the original's clip runtimes.</summary>
    protected internal override void OnCopied(Behaviour source)
    {
        runtimes = Array.Empty<ClipRuntime?>();
        Rebind();
    }

    /// <summary>Setting a controller starts its default state with default parameters.</summary>
    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            controllerValue = value;
            Rebind();
        }
    }

    public float speed { get; set; } = 1f;
    public bool unscaledTime { get; set; }

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
        {
            h ^= c;
            h *= 16777619;
        }
        return (int)h;
    }

    /// <summary>Back to the default state and the default parameter values (after the controller's clips changed, too).</summary>
    public void Rebind()
    {
        foreach (var rt in runtimes) rt?.Dispose();
        var c = controllerValue;
        runtimes = new ClipRuntime?[c?.states.Count ?? 0];
        values = new float[c?.Parameters.Count ?? 0];
        for (int i = 0; i < values.Length; i++) values[i] = c!.Parameters[i].Default;
        current = -1;
        if (c?.defaultState != null) Enter(c.defaultState.Index, 0f);
    }

    /// <summary>
    /// Animators that repeat every state this one plays and every parameter it is given, by name (the parts of a
    /// skin follow the hero's animator this way).
    /// </summary>
    public IReadOnlyList<Animator> mirrors => mirrorList;

    public void AddMirror(Animator mirror)
    {
        if (mirror == this || mirrorList.Contains(mirror)) return;
        mirrorList.Add(mirror);
    }

    public void RemoveMirror(Animator mirror) => mirrorList.Remove(mirror);

    /// <summary>Adjusts the pose after each evaluation of this animator (aim and look-at).</summary>
    internal void AddModifier(IPoseModifier modifier)
    {
        if (!modifiers.Contains(modifier)) modifiers.Add(modifier);
    }

    internal void RemoveModifier(IPoseModifier modifier) => modifiers.Remove(modifier);

    public void SetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 0f);
    public void SetBool(string parameter, bool value) => Set(parameter, AnimatorParameterType.Bool, value ? 1f : 0f);
    public bool GetBool(string parameter) => Get(parameter, AnimatorParameterType.Bool) != 0f;
    public void SetInteger(string parameter, int value) => Set(parameter, AnimatorParameterType.Int, value);
    public int GetInteger(string parameter) => (int)Get(parameter, AnimatorParameterType.Int);
    public void SetFloat(string parameter, float value) => Set(parameter, AnimatorParameterType.Float, value);
    public float GetFloat(string parameter) => Get(parameter, AnimatorParameterType.Float);

    /// <summary>Switches to <paramref name="stateName"/> at once, from <paramref name="normalizedTime"/>. One layer: -1 and 0 name it.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = controllerValue?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on '{name}' has no state '{stateName}'.");
            return;
        }
        Play(state, layer, normalizedTime);
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f)
    {
        var state = controllerValue?.FindState(stateNameHash);
        if (state == null)
        {
            Log.Warning($"Animator on '{name}' has no state with hash {stateNameHash}.");
            return;
        }
        Play(state, layer, normalizedTime);
    }

    void Play(AnimatorState state, int layer, float normalizedTime)
    {
        if (layer > 0) Log.Warning($"Animator on '{name}' has one layer; layer {layer} plays on it.");
        Enter(state.Index, normalizedTime);
        for (int i = 0; i < mirrorList.Count; i++) mirrorList[i].Play(state.name, layer, normalizedTime);
    }

    public bool HasState(int layer, int stateHash) => controllerValue?.FindState(stateHash) != null;

    public AnimatorStateInfo GetCurrentStateInfo(int layerIndex)
    {
        if (current < 0) return default;
        var state = controllerValue!.states[current];
        var rt = runtimes[current]!;
        return new AnimatorStateInfo(state, NormalizedTime(rt), (float)rt.Length, speed * state.speed);
    }

    /// <summary>
    /// Advances the current state by <paramref name="deltaTime"/> seconds and takes a transition if one is due;
    /// 0 shows the pose of a state just played at once. The pose modifiers adjust the result.
    /// </summary>
    public void Update(float deltaTime)
    {
        Advance(deltaTime);
        for (int i = 0; i < modifiers.Count; i++) modifiers[i].ModifyPose();
    }

    void Advance(float deltaTime)
    {
        if (current < 0) return;
        var state = controllerValue!.states[current];
        var rt = runtimes[current]!;
        int playing = current, version = rt.Version;
        rt.MoveTo(rt.Time + deltaTime * Math.Max(0f, speed * state.speed));
        if (playing != current || version != rt.Version) return; // an event played another state
        TryTransition(state, NormalizedTime(rt));
    }

    /// <summary>Every state's clip is bound to the object before its first frame, so the first time a state plays allocates nothing.</summary>
    protected override void Start()
    {
        var c = controllerValue;
        if (c == null) return;
        for (int i = 0; i < runtimes.Length; i++) (runtimes[i] ??= new ClipRuntime(c.states[i].clip, gameObject)).Bind();
    }

    protected override void LateUpdate() => Update(unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    protected override void OnDestroy()
    {
        foreach (var rt in runtimes) rt?.Dispose();
    }

    // Index loops: a foreach over the read-only lists would allocate an enumerator every frame.
    void TryTransition(AnimatorState state, float normalizedTime)
    {
        var any = controllerValue!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destination.Index == current && !t.canTransitionToSelf) continue;
            if (t.Passes(values, normalizedTime))
            {
                Take(t);
                return;
            }
        }
        var own = state.transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (own[i].Passes(values, normalizedTime))
            {
                Take(own[i]);
                return;
            }
        }
    }

    /// <summary>Enters the destination and shows its first pose (with the events at its start) this same evaluation.</summary>
    void Take(AnimatorTransition t)
    {
        t.ConsumeTriggers(values);
        Enter(t.destination.Index, t.offset);
        var rt = runtimes[current]!;
        rt.MoveTo(rt.Time);
    }

    void Enter(int index, float normalizedTime)
    {
        current = index;
        var rt = runtimes[index] ??= new ClipRuntime(controllerValue!.states[index].clip, gameObject);
        rt.Begin(normalizedTime);
    }

    static float NormalizedTime(ClipRuntime rt) => rt.Length > 0 ? (float)(rt.Time / rt.Length) : 1f;

    void Set(string parameter, AnimatorParameterType type, float value)
    {
        int i = IndexOf(parameter, type);
        if (i >= 0) values[i] = value;
        for (int m = 0; m < mirrorList.Count; m++) mirrorList[m].Set(parameter, type, value);
    }

    float Get(string parameter, AnimatorParameterType type)
    {
        int i = IndexOf(parameter, type);
        return i >= 0 ? values[i] : 0f;
    }

    int IndexOf(string parameter, AnimatorParameterType type)
    {
        int i = controllerValue?.ParameterIndex(parameter) ?? -1;
        if (i >= 0 && i < values.Length && controllerValue!.Parameters[i].Type == type) return i;
        Log.Warning($"Animator on '{name}' has no {type} parameter '{parameter}'.");
        return -1;
    }
}
