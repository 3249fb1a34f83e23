/*
 * Declares the delegate types that fix how arguments cross between managed code and the native
 * library. VxNative.Resolve turns an export's address into one of them, and the trampoline types
 * go the other way, as function pointers passed in IntPtr parameters. Types are mostly named by
 * shape rather than purpose, so unrelated entry points can share one. Parameter order, width and
 * calling convention must equal the native side's, because a mismatch compiles and shows only as
 * wrong values or a crash.
 */
using System.Runtime.InteropServices;

namespace vexa;

/// <summary>
/// Shapes of the native entry points and of the trampolines they call back. Strings go as UTF-8, booleans as
/// one byte (C bool); string results come back through a caller's byte buffer.
/// </summary>
internal static class VxSignatures
{
    /// <summary>
    /// The runtime makes a temporary copy and frees it after the call, so native code must copy
    /// text it wants to keep. A null string arrives as a null pointer.
    /// </summary>
    const UnmanagedType Utf8 = UnmanagedType.LPUTF8Str;
    /// <summary>
    /// Without this a bool is marshalled as four bytes. A C function returning false sets just the
    /// low byte, so leftover upper bytes, as in 0x0100, would then read as true.
    /// </summary>
    const UnmanagedType CBool = UnmanagedType.I1;

    // Trampolines the native side calls.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void VoidCallback();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void BoolCallback([MarshalAs(CBool)] bool value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AdCallback([MarshalAs(CBool)] bool value, int key);

    /// <summary>
    /// The text comes as a raw pointer; VxDisplay.OnDisplay copies it into a string, with null
    /// becoming empty, before passing the work on.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void DisplayCallback(int kind, IntPtr text);

    // Entry points.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Void();

    /// <summary>
    /// Passes a trampoline's address, or IntPtr.Zero to take it away, as VxDisplay.attach does for
    /// a null target.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Pointer(IntPtr pointer);

    /// <summary>
    /// Stays a raw pointer because with a string result the runtime would free the native memory
    /// after copying it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate IntPtr ReturnsPointer();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Text([MarshalAs(Utf8)] string? text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Text2([MarshalAs(Utf8)] string? a, [MarshalAs(Utf8)] string? b);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Text3([MarshalAs(Utf8)] string? a, [MarshalAs(Utf8)] string? b, [MarshalAs(Utf8)] string? c);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Text3Bool([MarshalAs(Utf8)] string? a, [MarshalAs(Utf8)] string? b,
        [MarshalAs(Utf8)] string? c, [MarshalAs(CBool)] bool flag);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TextInt([MarshalAs(Utf8)] string? text, int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TextPointer([MarshalAs(Utf8)] string? text, IntPtr pointer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TextPointerInt([MarshalAs(Utf8)] string? text, IntPtr pointer, int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void PointerText2(IntPtr pointer, [MarshalAs(Utf8)] string? a, [MarshalAs(Utf8)] string? b);

    /// <summary>
    /// The result needs its own attribute, as marshalling set on parameters does not cover it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    [return: MarshalAs(CBool)]
    public delegate bool ReturnsBool();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    [return: MarshalAs(CBool)]
    public delegate bool TextReturnsBool([MarshalAs(Utf8)] string? text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    [return: MarshalAs(CBool)]
    public delegate bool TextIntReturnsBool([MarshalAs(Utf8)] string? text, int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int TextReturnsInt([MarshalAs(Utf8)] string? text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Int(int number);

    /// <summary>
    /// Both are plain ints, so swapped arguments still compile; VxGames.vibrate passes milliseconds
    /// first, then amplitude.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Int2(int a, int b);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int IntReturnsInt(int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    [return: MarshalAs(CBool)]
    public delegate bool IntReturnsBool(int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void IntText(int number, [MarshalAs(Utf8)] string? text);

    /// <summary>
    /// Native code receives just the array's address, so capacity, in bytes, is its only limit. The
    /// address holds for this call alone. VxUtils.FromBuffer then reads up to the first zero byte,
    /// or the whole array if there is none.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void FillBuffer([In, Out] byte[] buffer, int capacity);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void IntFillBuffer(int id, [In, Out] byte[] buffer, int capacity);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void IntTextFillBuffer(int id, [MarshalAs(Utf8)] string? key, [In, Out] byte[] buffer, int capacity);

    /// <summary>
    /// Native code gets four addresses and writes a 32-bit float to each.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Insets(out float left, out float top, out float right, out float bottom);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TextIntDouble([MarshalAs(Utf8)] string? text, int number, double value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void DoubleInt(double value, int number);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TextIntDoubleInt([MarshalAs(Utf8)] string? text, int number, double value, int trigger);

    /// <summary>
    /// The two pointers have the same type, so the compiler notices neither a swapped order nor a
    /// pointer made from a delegate of the wrong shape.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void OpenAdWithKey([MarshalAs(Utf8)] string? placement, IntPtr open, IntPtr close, int key);
}
