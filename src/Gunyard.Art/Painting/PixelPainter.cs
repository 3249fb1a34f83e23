using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Art.Painting;

/// <summary>
/// A small software rasteriser: fills signed-distance shapes into a premultiplied float canvas with a one-pixel
/// smooth edge, blending each over what is already there. Pictures are drawn in their own units; the view maps
/// them to pixels (scale, turn, move), so one drawing serves any texture size.
/// </summary>
public sealed class PixelPainter
{
    enum Edge { Sharp, Blur, Glow }

    readonly float[] canvas;
    Matrix3x2 toLocal = Matrix3x2.Identity, toPixel = Matrix3x2.Identity;
    float pixelsPerUnit = 1f;

    public PixelPainter(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Canvas size must be positive.");
        this.width = width;
        this.height = height;
        canvas = new float[width * height * 4];
    }

    public int width { get; }
    public int height { get; }

    /// <summary>Drawing units per pixel of the current view.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>From now on a point p of a drawing lands at <paramref name="origin"/> + turn(p) * <paramref name="scale"/> pixels.</summary>
    public void SetView(Vector2 origin, float scale, float degrees = 0f) => SetView(origin, scale, degrees, Vector2.Zero);

    /// <summary>
    /// From now on a point p of a drawing lands at <paramref name="origin"/> + turn(p - <paramref name="pivot"/>) * <paramref name="scale"/>
    /// pixels; turning is clockwise on screen.
    /// </summary>
    public void SetView(Vector2 origin, float scale, float degrees, Vector2 pivot)
    {
        pixelsPerUnit = scale;
        toPixel = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(origin);
        Matrix3x2.Invert(toPixel, out toLocal);
    }

    /// <summary>Turns and scales what is drawn from now on about <paramref name="pivot"/>, on top of the current view.</summary>
    public void Turn(float degrees, Vector2 pivot, float scale = 1f)
    {
        pixelsPerUnit *= scale;
        toPixel = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pivot) * toPixel;
        Matrix3x2.Invert(toPixel, out toLocal);
    }

    /// <summary>Back to one unit per pixel from the top-left corner.</summary>
    public void ResetView() => SetView(Vector2.Zero, 1f);

    public void Fill(Shape shape, Paint paint) => Cover(shape, paint, Vector2.Zero, Edge.Sharp, 0);

    /// <summary>
    /// The house style's shaded body in one pass: the shape in <see cref="Shade.edge"/>, its inside
    /// <paramref name="edge"/> units in lit from <see cref="Shade.light"/> at the top to <see cref="Shade.dark"/> at the
    /// bottom, with a bright band along the top and a shaded band along the bottom, each <paramref name="rim"/> units
    /// deep (none when zero). Three distance samples per pixel instead of a separate fill per layer.
    /// </summary>
    public void Shaded(Shape shape, Shade shade, float edge, float rim)
    {
        var b = shape.Bounds;
        var job = new ShadedJob(shape, new GradientStops([shade.light, shade.mid, shade.dark]), b.yMin, b.height > 0 ? 1f / b.height : 0f,
            Paint.Premultiply(shade.edge), Paint.Premultiply(shade.dark.WithAlpha(0.55f)), edge, rim);
        var area = TransformedShape.TransformBounds(b, toPixel);
        int x0 = Math.Max(0, (int)MathF.Floor(area.xMin - 1)), y0 = Math.Max(0, (int)MathF.Floor(area.yMin - 1));
        int x1 = Math.Min(width, (int)MathF.Ceiling(area.xMax + 1)), y1 = Math.Min(height, (int)MathF.Ceiling(area.yMax + 1));
        for (int by = y0; by < y1; by += TopBlock)
            for (int bx = x0; bx < x1; bx += TopBlock)
                ShadedBlock(job, bx, by, Math.Min(bx + TopBlock, x1), Math.Min(by + TopBlock, y1));
    }

    /// <summary>A band of <paramref name="width"/> units along the outline.</summary>
    public void Stroke(Shape shape, float width, Paint paint) => Fill(shape.Shell(width), paint);

    /// <summary>The shape grown by <paramref name="width"/> units; drawn before the shape it rims.</summary>
    public void Outline(Shape shape, float width, Paint paint) => Fill(shape.Inflate(width), paint);

    /// <summary>A soft copy of the shape moved by <paramref name="offsetPixels"/>, its edge blurred over <paramref name="blurPixels"/>.</summary>
    public void Shadow(Shape shape, Vector2 offsetPixels, float blurPixels, Color color) =>
        Cover(shape, color, offsetPixels, Edge.Blur, MathF.Max(blurPixels, 0.5f));

    /// <summary>Light that fades out from the shape's edge over <paramref name="radiusPixels"/>.</summary>
    public void Glow(Shape shape, float radiusPixels, Color color) =>
        Cover(shape, color, Vector2.Zero, Edge.Glow, MathF.Max(radiusPixels, 1f));

    /// <summary>
    /// <paramref name="shape"/> sampled once at every pixel of the current view, accurate up to
    /// <paramref name="reachPixels"/> from its edge. Draw it only under the same view.
    /// </summary>
    public Shape Bake(Shape shape, float reachPixels)
    {
        float far = reachPixels + 2f;
        var grid = new float[width * height];
        Array.Fill(grid, far);
        // A union is baked piece by piece, each only near its own box, which costs far less than evaluating
        // the whole union at every pixel.
        foreach (var part in shape is UnionShape union ? union.Parts : [shape])
        {
            var area = TransformedShape.TransformBounds(part.Bounds, toPixel);
            int x0 = Math.Max(0, (int)MathF.Floor(area.xMin - far)), y0 = Math.Max(0, (int)MathF.Floor(area.yMin - far));
            int x1 = Math.Min(width, (int)MathF.Ceiling(area.xMax + far)), y1 = Math.Min(height, (int)MathF.Ceiling(area.yMax + far));
            for (int by = y0; by < y1; by += TopBlock)
                for (int bx = x0; bx < x1; bx += TopBlock)
                    BakeBlock(part, grid, bx, by, Math.Min(bx + TopBlock, x1), Math.Min(by + TopBlock, y1), far);
        }
        var bounds = Shape.Grow(shape.Bounds, far / pixelsPerUnit);
        return new BakedShape(grid, width, height, toPixel, pixelsPerUnit, bounds);
    }

    // Keeps the smallest distance seen at each pixel. A block wholly farther out than the reach changes nothing;
    // one wholly deeper in only needs to read as inside.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BakeBlock(Shape shape, float[] grid, int bx, int by, int ex, int ey, float far)
    {
        var centre = new Vector2((bx + ex) * 0.5f, (by + ey) * 0.5f);
        float d = shape.Distance(Vector2.Transform(centre, toLocal)) * pixelsPerUnit;
        float halfDiagonal = 0.5f * MathF.Sqrt((ex - bx) * (ex - bx) + (ey - by) * (ey - by));
        if (d - halfDiagonal >= far) return;
        if (d + halfDiagonal <= -far)
        {
            for (int y = by; y < ey; y++)
                for (int x = bx; x < ex; x++) grid[y * width + x] = MathF.Min(grid[y * width + x], -far);
            return;
        }
        if (ex - bx > LeafBlock)
        {
            int mx = (bx + ex) / 2, my = (by + ey) / 2;
            BakeBlock(shape, grid, bx, by, mx, my, far);
            BakeBlock(shape, grid, mx, by, ex, my, far);
            BakeBlock(shape, grid, bx, my, mx, ey, far);
            BakeBlock(shape, grid, mx, my, ex, ey, far);
            return;
        }
        for (int y = by; y < ey; y++)
            for (int x = bx; x < ex; x++)
            {
                float v = shape.Distance(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toLocal)) * pixelsPerUnit;
                int i = y * width + x;
                if (v < grid[i]) grid[i] = v;
            }
    }

    /// <summary>The pixel at (x, y) as a straight-alpha colour.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        float a = canvas[i + 3];
        return a <= 0 ? Color.clear : new Color(canvas[i] / a, canvas[i + 1] / a, canvas[i + 2] / a, a);
    }

    const int TopBlock = 16, LeafBlock = 4;

    /// <summary>What one fill needs while it walks the canvas.</summary>
    readonly record struct Job(Shape shape, Paint paint, Vector2 offset, Edge edge, float reach, float outside, float inside);

    void Cover(Shape shape, Paint paint, Vector2 offset, Edge edge, float reach)
    {
        var area = TransformedShape.TransformBounds(shape.Bounds, toPixel);
        float margin = reach + 1f;
        int x0 = Math.Max(0, (int)MathF.Floor(area.xMin + offset.X - margin));
        int y0 = Math.Max(0, (int)MathF.Floor(area.yMin + offset.Y - margin));
        int x1 = Math.Min(width, (int)MathF.Ceiling(area.xMax + offset.X + margin));
        int y1 = Math.Min(height, (int)MathF.Ceiling(area.yMax + offset.Y + margin));
        var job = new Job(shape, paint, offset, edge, reach,
            edge == Edge.Sharp ? 0.5f : reach, edge == Edge.Sharp ? 0.5f : edge == Edge.Blur ? reach : 0f);
        for (int by = y0; by < y1; by += TopBlock)
            for (int bx = x0; bx < x1; bx += TopBlock)
                CoverBlock(job, bx, by, Math.Min(bx + TopBlock, x1), Math.Min(by + TopBlock, y1));
    }

    // Distances change by at most one pixel per pixel, so one sample at a block's centre tells whether the whole
    // block is clear of the edge: then it is skipped, or covered fully without sampling each pixel. Blocks near
    // the edge are split until they are small, and only those are sampled pixel by pixel.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CoverBlock(in Job job, int bx, int by, int ex, int ey)
    {
        var centre = new Vector2((bx + ex) * 0.5f - job.offset.X, (by + ey) * 0.5f - job.offset.Y);
        float d = job.shape.Distance(Vector2.Transform(centre, toLocal)) * pixelsPerUnit;
        float halfDiagonal = 0.5f * MathF.Sqrt((ex - bx) * (ex - bx) + (ey - by) * (ey - by));
        if (d - halfDiagonal >= job.outside) return;
        bool full = d + halfDiagonal <= -job.inside;
        if (!full && ex - bx > LeafBlock)
        {
            int mx = (bx + ex) / 2, my = (by + ey) / 2;
            CoverBlock(job, bx, by, mx, my);
            CoverBlock(job, mx, by, ex, my);
            CoverBlock(job, bx, my, mx, ey);
            CoverBlock(job, mx, my, ex, ey);
            return;
        }
        for (int y = by; y < ey; y++)
        {
            int i = (y * width + bx) * 4;
            for (int x = bx; x < ex; x++, i += 4)
            {
                var local = Vector2.Transform(new Vector2(x + 0.5f - job.offset.X, y + 0.5f - job.offset.Y), toLocal);
                float coverage = full ? 1f : Coverage(job.edge, job.shape.Distance(local) * pixelsPerUnit, job.reach);
                if (coverage <= 0f) continue;
                var c = job.paint.At(local) * coverage;
                float keep = 1f - c.W;
                canvas[i] = c.X + canvas[i] * keep;
                canvas[i + 1] = c.Y + canvas[i + 1] * keep;
                canvas[i + 2] = c.Z + canvas[i + 2] * keep;
                canvas[i + 3] = c.W + canvas[i + 3] * keep;
            }
        }
    }

    readonly record struct ShadedJob(Shape shape, GradientStops body, float top, float inverseHeight, Vector4 contour, Vector4 shadow, float edge, float rim);

    static readonly Vector4 RimLight = new(0.5f, 0.5f, 0.5f, 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ShadedBlock(in ShadedJob job, int bx, int by, int ex, int ey)
    {
        var centre = new Vector2((bx + ex) * 0.5f, (by + ey) * 0.5f);
        float d = job.shape.Distance(Vector2.Transform(centre, toLocal)) * pixelsPerUnit;
        float halfDiagonal = 0.5f * MathF.Sqrt((ex - bx) * (ex - bx) + (ey - by) * (ey - by));
        if (d - halfDiagonal >= 0.5f) return;
        // Deeper than the contour and both bands: plain body colour, no more samples needed.
        bool deep = d + halfDiagonal <= -((job.edge + job.rim) * pixelsPerUnit + 1f);
        if (!deep && ex - bx > LeafBlock)
        {
            int mx = (bx + ex) / 2, my = (by + ey) / 2;
            ShadedBlock(job, bx, by, mx, my);
            ShadedBlock(job, mx, by, ex, my);
            ShadedBlock(job, bx, my, mx, ey);
            ShadedBlock(job, mx, my, ex, ey);
            return;
        }
        var rimOffset = new Vector2(0, job.rim);
        for (int y = by; y < ey; y++)
        {
            int i = (y * width + bx) * 4;
            for (int x = bx; x < ex; x++, i += 4)
            {
                var local = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toLocal);
                var body = job.body.At((local.Y - job.top) * job.inverseHeight);
                Vector4 c;
                if (deep) c = body;
                else
                {
                    float dp = job.shape.Distance(local) * pixelsPerUnit;
                    float outer = Math.Clamp(0.5f - dp, 0f, 1f);
                    if (outer <= 0f) continue;
                    float inner = Math.Clamp(0.5f - dp - job.edge * pixelsPerUnit, 0f, 1f);
                    c = job.contour * outer;
                    if (inner > 0f)
                    {
                        c = Over(body * inner, c);
                        if (job.rim > 0)
                        {
                            float above = InnerCoverage(job, local - rimOffset);
                            float below = InnerCoverage(job, local + rimOffset);
                            c = Over(RimLight * (inner * (1f - above)), c);
                            c = Over(job.shadow * (inner * (1f - below)), c);
                        }
                    }
                }
                float keep = 1f - c.W;
                canvas[i] = c.X + canvas[i] * keep;
                canvas[i + 1] = c.Y + canvas[i + 1] * keep;
                canvas[i + 2] = c.Z + canvas[i + 2] * keep;
                canvas[i + 3] = c.W + canvas[i + 3] * keep;
            }
        }
    }

    float InnerCoverage(in ShadedJob job, Vector2 local) =>
        Math.Clamp(0.5f - (job.shape.Distance(local) + job.edge) * pixelsPerUnit, 0f, 1f);

    static Vector4 Over(Vector4 top, Vector4 under) => top + under * (1f - top.W);

    static float Coverage(Edge edge, float d, float reach) => edge switch
    {
        Edge.Sharp => Math.Clamp(0.5f - d, 0f, 1f),
        Edge.Blur => 1f - SmoothStep(-reach, reach, d),
        _ => d <= 0 ? 1f : Square(MathF.Max(0f, 1f - d / reach)),
    };

    static float Square(float v) => v * v;

    static float SmoothStep(float from, float to, float v)
    {
        float t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// The canvas as a straight-alpha texture. Clear pixels take the colour of a painted neighbour, so smooth
    /// filtering at the edges fades to the shape's own colour instead of black.
    /// </summary>
    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(width, height, name);
        var bytes = texture.pixels;
        for (int p = 0; p < width * height; p++)
        {
            int i = p * 4;
            float a = canvas[i + 3];
            if (a <= 1f / 512f) continue;
            float inv = 1f / a;
            bytes[i] = ToByte(canvas[i] * inv);
            bytes[i + 1] = ToByte(canvas[i + 1] * inv);
            bytes[i + 2] = ToByte(canvas[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }
        EdgeBleed.Apply(bytes, width, height);
        texture.Apply();
        return texture;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
