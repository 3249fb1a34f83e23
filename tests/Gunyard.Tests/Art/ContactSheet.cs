/*
 * Add scales and places pictures from left to right, and NewRow closes a row and records the band
 * behind it. Render closes the last row, sizes the buffer, paints the bands and then blends each
 * picture over them through Draw and Sample. Textures are only read in Render, so they must keep
 * their pixels until then.
 */
using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Art;

/// <summary>Lays pictures out in rows on alternating light and dark bands, for looking at the art as a whole.</summary>
sealed class ContactSheet(int width)
{
    const int Pad = 8;
    static readonly byte[][] bands = [[0xF4, 0xEF, 0xE4], [0x3A, 0x8F, 0xD8], [0x24, 0x30, 0x4A]];

    readonly List<(Texture2D texture, int x, int y, int w, int h)> placed = new();
    readonly List<(int top, int bottom)> rows = new();
    int x = Pad, y = Pad, rowHeight;

    /// <summary>Adds a picture scaled so its longer side is <paramref name="maxSide"/> pixels.</summary>
    public void Add(Texture2D texture, int maxSide)
    {
        // A 512 x 256 picture with maxSide 64 gets k = 0.125 and becomes 64 x 32; the floor of 1
        // below keeps very thin pictures from vanishing.
        float k = (float)maxSide / Math.Max(texture.width, texture.height);
        int w = Math.Max(1, (int)(texture.width * k)), h = Math.Max(1, (int)(texture.height * k));
        if (x + w + Pad > width) NewRow();
        placed.Add((texture, x, y, w, h));
        x += w + Pad;
        rowHeight = Math.Max(rowHeight, h);
    }

    public void NewRow()
    {
        // An empty row is ignored, so calling this twice, or just before Render, adds no blank
        // band.
        if (rowHeight == 0) return;
        // Half the padding on each side makes bands meet: a first row 100 high covers 4 to 112,
        // and the next starts at y = 116 with its band from 112.
        rows.Add((y - Pad / 2, y + rowHeight + Pad / 2));
        y += rowHeight + Pad;
        x = Pad;
        rowHeight = 0;
    }

    public byte[] Render(out int height)
    {
        // Without this the last row would have no band and would not count towards the height.
        NewRow();
        height = y + Pad;
        var rgba = new byte[width * height * 4];
        for (int r = 0; r < rows.Count; r++)
            for (int py = Math.Max(0, rows[r].top); py < Math.Min(height, rows[r].bottom); py++)
                for (int px = 0; px < width; px++)
                {
                    // Each band is split into a light and a dark half so edges show against both.
                    var c = bands[px < width / 2 ? r % 2 : 2 - r % 2];
                    int i = (py * width + px) * 4;
                    rgba[i] = c[0]; rgba[i + 1] = c[1]; rgba[i + 2] = c[2]; rgba[i + 3] = 255;
                }
        // Must follow the bands, since Draw blends with the colours already in the buffer.
        foreach (var item in placed) Draw(rgba, width, item);
        return rgba;
    }

    static void Draw(byte[] sheet, int sheetWidth, (Texture2D texture, int x, int y, int w, int h) item)
    {
        var t = item.texture;
        for (int dy = 0; dy < item.h; dy++)
            for (int dx = 0; dx < item.w; dx++)
            {
                // Maps the pixel's centre into the texture: shrinking 512 to 64, pixel 0 samples
                // around u = 4 with a step of 8, covering texels 0 to 8.
                var c = Sample(t, (dx + 0.5f) * t.width / item.w, (dy + 0.5f) * t.height / item.h, (float)t.width / item.w);
                int i = ((item.y + dy) * sheetWidth + item.x + dx) * 4;
                float a = c.a;
                sheet[i] = (byte)(c.r * 255 * a + sheet[i] * (1 - a));
                sheet[i + 1] = (byte)(c.g * 255 * a + sheet[i + 1] * (1 - a));
                sheet[i + 2] = (byte)(c.b * 255 * a + sheet[i + 2] * (1 - a));
            }
    }

    /// <summary>Box-filtered sample over a footprint of <paramref name="step"/> texels, as a downscaled view would show.</summary>
    static Gunyard.Engine.Color Sample(Texture2D t, float u, float v, float step)
    {
        // A step of 8 takes 8 x 8 samples; at 1 or below a single sample lands on (u, v), so
        // enlarged pictures show the nearest texel.
        int n = Math.Max(1, (int)MathF.Ceiling(step));
        float r = 0, g = 0, b = 0, a = 0;
        for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
            {
                var c = t.GetPixel((int)(u - step / 2 + (i + 0.5f) * step / n), (int)(v - step / 2 + (j + 0.5f) * step / n));
                // Colours are weighted by alpha so clear texels do not tint the result: one opaque
                // red and three clear samples give pure red at alpha 0.25.
                r += c.r * c.a; g += c.g * c.a; b += c.b * c.a; a += c.a;
            }
        // With no alpha at all there is no colour to recover, and dividing by a would give NaN.
        return a <= 0 ? new Gunyard.Engine.Color(0, 0, 0, 0) : new Gunyard.Engine.Color(r / a, g / a, b / a, a / (n * n));
    }
}
