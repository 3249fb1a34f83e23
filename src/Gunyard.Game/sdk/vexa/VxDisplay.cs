using System.Runtime.InteropServices;

namespace vexa;

/// <summary>Connects the game's <see cref="IVxDisplay"/> to the native SDK's display requests.</summary>
public static class VxDisplay
{
    // Kinds of the native display requests.
    const int Toast = 1, VideoShown = 2, VideoHidden = 3, ExitShown = 4, ExitHidden = 5;

    static readonly NativeEntry<VxSignatures.Pointer> setDisplayFunc = new("Vexa_Host_setDisplayFunc");
    static readonly NativeCallback<VxSignatures.DisplayCallback> displayRequested = new(OnDisplay);

    static IVxDisplay? display;

    /// <summary>Shows the SDK's requests through <paramref name="target"/> from now on; null stops showing them.</summary>
    public static void attach(IVxDisplay? target)
    {
        display = target;
        setDisplayFunc.Call(target == null ? IntPtr.Zero : displayRequested.Pointer);
    }

    static void OnDisplay(int kind, IntPtr textPointer)
    {
        var target = display;
        if (target == null) return;
        string text = Marshal.PtrToStringUTF8(textPointer) ?? "";
        VxCallbacks.Run(() => Show(target, kind, text), "display");
    }

    static void Show(IVxDisplay target, int kind, string text)
    {
        switch (kind)
        {
            case Toast: target.ShowToast(text); break;
            case VideoShown: target.ShowVideo(text); break;
            case VideoHidden: target.HideVideo(text); break;
            case ExitShown: target.ShowExitDialog(); break;
            case ExitHidden: target.HideExitDialog(text == "confirm"); break;
        }
    }

    internal static void Reset() => display = null;
}
