using Gunyard.Engine;
using EngineTexture = Gunyard.Engine.Rendering.Texture2D;

namespace Gunyard.Raylib.Rendering;

/// <summary>Whether a region of a picture is fully opaque, as of one version of its pixels.</summary>
sealed record OpaqueRegion(int version, bool opaque)
{
    public static bool Check(EngineTexture texture, Rect region)
    {
        int x0 = Math.Max(0, (int)region.xMin), x1 = Math.Min(texture.width, (int)MathF.Ceiling(region.xMax));
        int y0 = Math.Max(0, (int)region.yMin), y1 = Math.Min(texture.height, (int)MathF.Ceiling(region.yMax));
        var pixels = texture.pixels;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (pixels[(y * texture.width + x) * 4 + 3] != 255) return false;
        return x1 > x0 && y1 > y0;
    }
}
