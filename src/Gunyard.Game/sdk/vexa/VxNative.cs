using System.Runtime.InteropServices;

namespace vexa;

/// <summary>
/// The loaded native library. Entry points are resolved one by one, so a library that lacks one still serves
/// the others and the missing one fails with its own name.
/// </summary>
internal static class VxNative
{
    static readonly Lazy<IntPtr> library = new(Load);

    static IntPtr Load() =>
        NativeLibrary.TryLoad(VxUtils.VEXA_LIB, typeof(VxNative).Assembly, null, out var handle) ? handle : IntPtr.Zero;

    public static T Resolve<T>(string entryPoint) where T : Delegate
    {
        var handle = library.Value;
        if (handle == IntPtr.Zero)
            throw new NotSupportedException(
                $"{entryPoint} is not supported: the native library '{VxUtils.VEXA_LIB}' could not be loaded.");
        if (!NativeLibrary.TryGetExport(handle, entryPoint, out var address))
            throw new NotSupportedException($"{entryPoint} is not supported by the native library '{VxUtils.VEXA_LIB}'.");
        return Marshal.GetDelegateForFunctionPointer<T>(address);
    }
}
