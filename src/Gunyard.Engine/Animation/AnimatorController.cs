namespace Gunyard.Engine.Animation;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs (one layer). The first state added is the
/// default. Declare parameters before the transitions that test them.
/// </summary>
public sealed class AnimatorController
{
    public const string LayerName = "Base Layer";

    readonly List<AnimatorState> stateList = new();
    readonly List<AnimatorParameter> parameterList = new();
    readonly Dictionary<string, int> parameterIndex = new();
    readonly List<AnimatorTransition> anyStateList = new();

    public IReadOnlyList<AnimatorState> states => stateList;
    public AnimatorState? defaultState { get; set; }
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => anyStateList;
    internal IReadOnlyList<AnimatorParameter> Parameters => parameterList;

    /// <summary>Every clip the states play, once each.</summary>
    public AnimationClip[] animationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            foreach (var s in stateList)
                if (!clips.Contains(s.clip)) clips.Add(s.clip);
            return clips.ToArray();
        }
    }

    /// <summary>Adds a state; without a clip it plays an empty one of length 0.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        if (FindState(name) is { } existing)
        {
            Log.Warning($"The controller already has a state '{name}'.");
            return existing;
        }
        var state = new AnimatorState(this, stateList.Count, name, clip ?? new AnimationClip(name), speed);
        stateList.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in stateList)
            if (s.name == name) return s;
        return null;
    }

    /// <summary>A state by its name's hash or its full path's hash ("Base Layer.name").</summary>
    public AnimatorState? FindState(int hash)
    {
        foreach (var s in stateList)
            if (s.nameHash == hash || s.fullPathHash == hash) return s;
        return null;
    }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (parameterIndex.ContainsKey(name))
        {
            Log.Warning($"The controller already has a parameter '{name}'.");
            return this;
        }
        parameterIndex[name] = parameterList.Count;
        parameterList.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>A transition tested from whichever state plays, before that state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(this, destination);
        anyStateList.Add(t);
        return t;
    }

    internal int ParameterIndex(string name) => parameterIndex.TryGetValue(name, out int i) ? i : -1;
}
