namespace Gunyard.Engine.Rendering;

/// <summary>
/// Smooth-edged shapes painted into a <see cref="Texture2D"/>, for pictures made in code (panels, buttons,
/// badges, particles). Coordinates are pixels from the top-left corner; shapes are blended over what is there.
/// Call <see cref="Texture2D.Apply"/> when done.
/// </summary>
public static class TexturePainter
{
    /// <summary>A new texture holding one rounded rectangle over its whole area (slice it with a border of <paramref name="radius"/>).</summary>
    public static Texture2D RoundedRect(int width, int height, float radius, Color color, string name = "")
    {
        var t = new Texture2D(width, height, name);
        ClearTo(t, color);
        FillRoundedRect(t, new Rect(0, 0, width, height), radius, color, color);
        t.Apply();
        return t;
    }

    /// <summary>A new texture holding a disc.</summary>
    public static Texture2D Circle(int diameter, Color color, string name = "")
    {
        var t = new Texture2D(diameter, diameter, name);
        ClearTo(t, color);
        FillRoundedRect(t, new Rect(0, 0, diameter, diameter), diameter / 2f, color, color);
        t.Apply();
        return t;
    }

    /// <summary>A white dot fading smoothly to nothing at its rim (the default particle).</summary>
    public static Texture2D SoftDot(int diameter, string name = "SoftDot")
    {
        var t = new Texture2D(diameter, diameter, name);
        float r = diameter / 2f;
        for (int y = 0; y < diameter; y++)
            for (int x = 0; x < diameter; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                float a = Math.Clamp(1f - d, 0f, 1f);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Blends a rounded rectangle into <paramref name="texture"/>, shaded from <paramref name="top"/> at its top
    /// edge to <paramref name="bottom"/> at its bottom edge.
    /// </summary>
    public static void FillRoundedRect(Texture2D texture, Rect area, float radius, Color top, Color bottom)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(area.width, area.height) / 2f);
        int x0 = Math.Max(0, (int)MathF.Floor(area.xMin)), x1 = Math.Min(texture.width, (int)MathF.Ceiling(area.xMax));
        int y0 = Math.Max(0, (int)MathF.Floor(area.yMin)), y1 = Math.Min(texture.height, (int)MathF.Ceiling(area.yMax));
        float cx = area.x + area.width / 2f, cy = area.y + area.height / 2f;
        float hx = area.width / 2f - radius, hy = area.height / 2f - radius;
        for (int y = y0; y < y1; y++)
        {
            float t = area.height > 0 ? Math.Clamp((y + 0.5f - area.y) / area.height, 0f, 1f) : 0f;
            var c = Color.Lerp(top, bottom, t);
            for (int x = x0; x < x1; x++)
            {
                float qx = MathF.Abs(x + 0.5f - cx) - hx, qy = MathF.Abs(y + 0.5f - cy) - hy;
                float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
                float distance = MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
                float coverage = Math.Clamp(0.5f - distance, 0f, 1f);
                if (coverage > 0) Blend(texture, x, y, c, coverage);
            }
        }
    }

    public static void FillCircle(Texture2D texture, float centreX, float centreY, float radius, Color color) =>
        FillRoundedRect(texture, new Rect(centreX - radius, centreY - radius, radius * 2, radius * 2), radius, color, color);

    /// <summary>Sets every pixel to <paramref name="color"/> at zero alpha, so smooth edges do not darken when filtered.</summary>
    public static void ClearTo(Texture2D texture, Color color)
    {
        var clear = color.WithAlpha(0);
        for (int y = 0; y < texture.height; y++)
            for (int x = 0; x < texture.width; x++) texture.SetPixel(x, y, clear);
    }

    /// <summary>Source-over blend of <paramref name="color"/> at <paramref name="coverage"/> onto one pixel.</summary>
    public static void Blend(Texture2D texture, int x, int y, Color color, float coverage)
    {
        var dst = texture.GetPixel(x, y);
        float sa = color.a * coverage;
        float oa = sa + dst.a * (1f - sa);
        if (oa <= 0f)
        {
            texture.SetPixel(x, y, color.WithAlpha(0));
            return;
        }
        float k = dst.a * (1f - sa);
        texture.SetPixel(x, y, new Color(
            (color.r * sa + dst.r * k) / oa,
            (color.g * sa + dst.g * k) / oa,
            (color.b * sa + dst.b * k) / oa,
            oa));
    }
}
