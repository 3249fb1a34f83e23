using System.Collections;

namespace Gunyard.Engine;

/// <summary>
/// Base of every component. Hooks, in order: Awake (once, when the object is first active), OnEnable,
/// Start (once, before its first frame), FixedUpdate / Update / LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour
{
    SceneObject? owner;
    bool enabledValue = true;
    bool awoken;
    bool enabledCalled;
    internal bool started;
    internal bool destroyed;
    internal readonly HookFlags Hooks;

    protected Behaviour() => Hooks = HookFlags.For(GetType());

    public SceneObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public RectTransform rectTransform => gameObject.rectTransform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public bool isDestroyed => destroyed;

    /// <summary>Enabled and on an active object: the component receives frame hooks.</summary>
    public bool isActiveAndEnabled => enabledValue && !destroyed && owner != null && owner.activeInHierarchy;

    internal bool isHeld => owner != null && owner.isHeld;

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value || destroyed) return;
            enabledValue = value;
            if (owner == null || !owner.activeInHierarchy) return;
            if (value) CallEnable();
            else CallDisable();
        }
    }

    internal void Bind(SceneObject go) => owner = go;

    /// <summary>Sets the flag without hooks, for a copy that has not woken yet.</summary>
    internal bool enabledRaw { set => enabledValue = value; }

    internal void OnObjectActivated()
    {
        if (destroyed) return;
        if (!awoken)
        {
            awoken = true;
            Awake();
            if (destroyed || !gameObject.activeInHierarchy) return;
        }
        if (enabledValue) CallEnable();
    }

    internal void OnObjectDeactivated()
    {
        // An inactive object keeps no running routines nor delayed calls, as a phone engine does.
        StopTimers();
        if (enabledValue) CallDisable();
    }

    void CallEnable()
    {
        if (enabledCalled) return;
        enabledCalled = true;
        OnEnable();
    }

    void CallDisable()
    {
        if (!enabledCalled) return;
        enabledCalled = false;
        OnDisable();
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        if (owner != null && owner.activeInHierarchy) OnObjectDeactivated();
        destroyed = true;
        StopTimers();
        if (awoken) OnDestroy();
        owner?.World.Unregister(this);
    }

    internal void RunStart()
    {
        started = true;
        Start();
    }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public static void Destroy(Behaviour component) => component.gameObject.World.QueueDestroy(component);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>
    /// A copy's fields have just been taken from <paramref name="source"/> (before it wakes): components that
    /// keep run-time state (caches, playing clips, sound voices) start it afresh here.
    /// </summary>
    protected internal virtual void OnCopied(Behaviour source) { }

    internal void InvokeUpdate() => Update();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
    internal void InvokeQuit() => OnApplicationQuit();

    /// <summary>Starts a timed routine owned by this component; it stops when the object goes inactive or is destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (owner == null || !owner.activeInHierarchy)
        {
            Log.Error($"Routine could not start: '{owner?.name}' is inactive.");
            return Routine.Finished;
        }
        return GameHost.Current.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) GameHost.Current.Routines.Stop(routine);
    }

    public void StopAllRoutines() => GameHost.Current.Routines.StopAll(this);

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="seconds"/> of scaled time, with the routines; it is
    /// dropped when the object goes inactive or is destroyed. Pass a delegate made once (a field) and it allocates nothing.
    /// </summary>
    public void Invoke(Action action, float seconds)
    {
        if (owner == null || !owner.activeInHierarchy)
        {
            Log.Error($"Delayed call could not start: '{owner?.name}' is inactive.");
            return;
        }
        GameHost.Current.Routines.Calls.Add(this, action, seconds);
    }

    /// <summary>Drops the pending calls of <paramref name="action"/>, or every pending call of this component.</summary>
    public void CancelInvoke(Action? action = null) => GameHost.Current.Routines.Calls.Cancel(this, action);

    /// <summary>Whether a call of <paramref name="action"/> (or any call, when null) is pending.</summary>
    public bool IsInvoking(Action? action = null) => GameHost.Current.Routines.Calls.IsPending(this, action);

    void StopTimers()
    {
        var routines = GameHost.Current.Routines;
        routines.StopAll(this);
        routines.Calls.Cancel(this, null);
    }
}
