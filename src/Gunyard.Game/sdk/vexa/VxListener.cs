namespace vexa;

/// <summary>
/// A game listener the native SDK calls back without arguments: set through its native entry point, kept until
/// replaced (or, for a one-time listener, until it has run once).
/// </summary>
internal sealed class VxListener
{
    readonly NativeEntry<VxSignatures.Pointer> register;
    readonly NativeCallback<VxSignatures.VoidCallback> callback;
    readonly string what;
    readonly bool once;
    Action? listener;

    public VxListener(string entryPoint, string what, bool once = false)
    {
        register = new(entryPoint);
        callback = new(Invoke);
        this.what = what;
        this.once = once;
    }

    public void Set(Action action)
    {
        listener = action;
        register.Call(callback.Pointer);
    }

    void Invoke()
    {
        var fn = listener;
        if (once) listener = null;
        VxCallbacks.Run(fn, what);
    }
}
