using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.UI;

/// <summary>Triangles of an image, for each of its types.</summary>
static class ImageMesh
{
    public static void Build(Image image, ref UIMeshBuilder mesh)
    {
        var rect = image.rectTransform.rect;
        var sprite = image.sprite;
        switch (image.type)
        {
            case ImageType.Sliced when sprite != null && sprite.border != Vector4.Zero:
                Sliced(rect, sprite, image.fillCenter, ref mesh);
                break;
            case ImageType.Filled:
                Filled(Fit(image, rect), image, ref mesh);
                break;
            default:
                var r = Fit(image, rect);
                mesh.AddQuad(r.min, r.max, Uv(sprite, 0, 0), Uv(sprite, 1, 1));
                break;
        }
    }

    /// <summary>Texture coordinate of a point of the sprite given as fractions of its width and height (y up).</summary>
    static Vector2 Uv(Sprite? sprite, float nx, float ny)
    {
        if (sprite == null) return new Vector2(nx, 1f - ny);
        var r = sprite.rect;
        var t = sprite.texture;
        return new Vector2((r.x + nx * r.width) / t.width, (r.y + (1f - ny) * r.height) / t.height);
    }

    /// <summary>The rectangle shrunk to the sprite's proportions when asked, aligned by the pivot.</summary>
    static Rect Fit(Image image, Rect rect)
    {
        var sprite = image.sprite;
        if (!image.preserveAspect || sprite == null || sprite.rect.height <= 0 || rect.height <= 0) return rect;
        float spriteRatio = sprite.rect.width / sprite.rect.height;
        float rectRatio = rect.width / rect.height;
        var pivot = image.rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            float h = rect.width / spriteRatio;
            return new Rect(rect.x, rect.y + (rect.height - h) * pivot.Y, rect.width, h);
        }
        float w = rect.height * spriteRatio;
        return new Rect(rect.x + (rect.width - w) * pivot.X, rect.y, w, rect.height);
    }

    /// <summary>Nine quads: the borders keep their pixel size (shrunk together when the rectangle is too small).</summary>
    static void Sliced(Rect rect, Sprite sprite, bool fillCenter, ref UIMeshBuilder mesh)
    {
        var b = sprite.border; // left, bottom, right, top
        var size = sprite.rect.size;
        float sx = BorderScale(rect.width, b.X + b.Z);
        float sy = BorderScale(rect.height, b.Y + b.W);
        Span<float> xs = stackalloc float[] { rect.xMin, rect.xMin + b.X * sx, rect.xMax - b.Z * sx, rect.xMax };
        Span<float> ys = stackalloc float[] { rect.yMin, rect.yMin + b.Y * sy, rect.yMax - b.W * sy, rect.yMax };
        Span<float> us = stackalloc float[] { 0f, b.X / size.X, 1f - b.Z / size.X, 1f };
        Span<float> vs = stackalloc float[] { 0f, b.Y / size.Y, 1f - b.W / size.Y, 1f };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                mesh.AddQuad(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    Uv(sprite, us[i], vs[j]), Uv(sprite, us[i + 1], vs[j + 1]));
            }
    }

    static float BorderScale(float length, float borders) => borders > length && borders > 0 ? length / borders : 1f;

    static void Filled(Rect rect, Image image, ref UIMeshBuilder mesh)
    {
        float f = image.fillAmount;
        if (f <= 0f) return;
        var sprite = image.sprite;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                {
                    float from = image.fillOrigin == 1 ? 1f - f : 0f;
                    Part(rect, sprite, from, 0f, from + f, 1f, ref mesh);
                    break;
                }
            case FillMethod.Vertical:
                {
                    float from = image.fillOrigin == 1 ? 1f - f : 0f;
                    Part(rect, sprite, 0f, from, 1f, from + f, ref mesh);
                    break;
                }
            default:
                Radial(rect, sprite, f, image.fillOrigin, image.fillClockwise, ref mesh);
                break;
        }
    }

    /// <summary>The part of the image between two fractions of its size.</summary>
    static void Part(Rect rect, Sprite? sprite, float x0, float y0, float x1, float y1, ref UIMeshBuilder mesh) =>
        mesh.AddQuad(At(rect, x0, y0), At(rect, x1, y1), Uv(sprite, x0, y0), Uv(sprite, x1, y1));

    static Vector2 At(Rect rect, float nx, float ny) => new(rect.x + nx * rect.width, rect.y + ny * rect.height);

    /// <summary>
    /// A pie from the origin side's middle, sweeping 360 * amount degrees. Angles are taken on the rectangle as
    /// if it were square, so an eighth always reaches a corner; the fan runs from the centre through the corners passed.
    /// </summary>
    static void Radial(Rect rect, Sprite? sprite, float amount, int origin, bool clockwise, ref UIMeshBuilder mesh)
    {
        float start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float dir = clockwise ? -1f : 1f;
        float sweep = 360f * amount;
        // Distance from the start to the first corner (corners sit at 45 + 90k degrees).
        float firstCorner = dir > 0
            ? 45f + 90f * MathF.Ceiling((start - 45f) / 90f) - start
            : start - (45f + 90f * MathF.Floor((start - 45f) / 90f));
        var centre = new Vector2(0.5f, 0.5f);
        var previous = OnSquare(start);
        for (float d = firstCorner; ; d += 90f)
        {
            bool last = d >= sweep;
            var next = OnSquare(start + dir * (last ? sweep : d));
            mesh.AddTriangle(At(rect, centre.X, centre.Y), Uv(sprite, centre.X, centre.Y),
                At(rect, previous.X, previous.Y), Uv(sprite, previous.X, previous.Y),
                At(rect, next.X, next.Y), Uv(sprite, next.X, next.Y));
            if (last) break;
            previous = next;
        }
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> leaves the unit square, as fractions 0..1.</summary>
    static Vector2 OnSquare(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        d /= MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return (d + Vector2.One) / 2f;
    }
}
