using System.Runtime.InteropServices;

namespace vexa;

/// <summary>
/// A static trampoline handed to the native side as a function pointer. The delegate is kept here for the life
/// of the process, since the native side holds only the pointer.
/// </summary>
internal sealed class NativeCallback<T> where T : Delegate
{
    readonly T trampoline;

    public NativeCallback(T trampoline)
    {
        this.trampoline = trampoline;
        Pointer = Marshal.GetFunctionPointerForDelegate(trampoline);
    }

    public IntPtr Pointer { get; }
}
