/*
 * Converts engine colours to raylib's bytes, or to float vectors left unclamped.
 */
using System.Numerics;
using EngineColor = Gunyard.Engine.Color;
using RlColor = Raylib_cs.Color;

namespace Gunyard.Raylib.Rendering;

static class ColorConvert
{
    public static RlColor ToRaylib(EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static Vector4 ToVector(EngineColor c) => new(c.r, c.g, c.b, c.a);

    /// <summary>
    /// Adding 0.5 rounds to nearest (0.5 gives 128); the clamp stops 1.2, which gives 306, from
    /// wrapping to 50.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
