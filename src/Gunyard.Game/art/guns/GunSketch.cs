using Gunyard.Art.Painting;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>
/// A gun drawing in side view, muzzle to the right, the bore on y = 0, y growing down: parts in painting order,
/// with builders for the pieces most guns share.
/// </summary>
sealed class GunSketch
{
    readonly List<GunPart> parts = new();

    public IReadOnlyList<GunPart> Parts => parts;

    /// <summary>The drawing of a unit's gun, which its picture and its 3D model are both made from.</summary>
    public static GunSketch Of(GunDesign design)
    {
        var sketch = new GunSketch();
        switch (design.type)
        {
            case GunType.SQ: PistolBuilder.Build(sketch, design); break;
            case GunType.CFQ: SmgBuilder.Build(sketch, design); break;
            case GunType.JJQ: SniperBuilder.Build(sketch, design); break;
            case GunType.LDQ: LauncherBuilder.Build(sketch, design); break;
            case GunType.BQ: RifleBuilder.Build(sketch, design); break;
            case GunType.XDQ: ShotgunBuilder.Build(sketch, design); break;
            default: GatlingBuilder.Build(sketch, design); break;
        }
        return sketch;
    }

    public GunSketch Add(Shape shape, GunRole role)
    {
        parts.Add(new GunPart(shape, role));
        return this;
    }

    public Shape Silhouette() => Union(parts.Select(p => p.shape));

    /// <summary>A straight barrel from <paramref name="x0"/> to <paramref name="x1"/> centred on <paramref name="y"/>.</summary>
    public GunSketch Barrel(float x0, float x1, float y, float thickness, GunRole role = GunRole.Metal) =>
        Add(Box(x0, y - thickness / 2, x1 - x0, thickness, thickness * 0.3f), role);

    /// <summary>A fat tube ending in a dark bore at its right end.</summary>
    public GunSketch Tube(float x0, float x1, float y, float radius, GunRole role = GunRole.Metal)
    {
        Add(Box(x0, y - radius, x1 - x0, 2 * radius, radius * 0.35f), role);
        return Add(Ellipse(x1 - radius * 0.2f, y, radius * 0.32f, radius * 0.72f), GunRole.Dark);
    }

    /// <summary>A pistol grip hanging from (x, top), leaning back by <paramref name="slant"/>.</summary>
    public GunSketch Grip(float x, float top, float width, float length, float slant, GunRole role = GunRole.Furniture) =>
        Add(RoundedPolygon(3, x, top, x + width, top, x + width - slant, top + length, x - slant, top + length), role);

    /// <summary>Trigger guard and trigger whose guard arc is centred on (x, y).</summary>
    public GunSketch Guard(float x, float y, float radius)
    {
        Add(Arc(x, y, radius, 0, 180, 3.5f), GunRole.Metal);
        return Add(Line(x, y, x - radius * 0.35f, y + radius * 0.75f, 3), GunRole.Dark);
    }

    /// <summary>A telescopic sight on mounts standing on <paramref name="rest"/> (the receiver top).</summary>
    public GunSketch Scope(float x0, float x1, float y, float radius, float rest)
    {
        float len = x1 - x0;
        Add(Box(x0 + len * 0.28f, y, 5, rest - y, 1.5f) | Box(x1 - len * 0.3f, y, 5, rest - y, 1.5f), GunRole.Metal);
        Add(Box(x0, y - radius, len, 2 * radius, radius), GunRole.Dark);
        Add(Box(x0 + len * 0.22f, y - radius * 0.75f, len * 0.56f, radius * 1.5f, radius * 0.75f), GunRole.Metal);
        Add(Box(x0, y - radius * 1.25f, len * 0.2f, radius * 2.5f, radius * 0.6f), GunRole.Metal);
        Add(Box(x1 - len * 0.22f, y - radius * 1.35f, len * 0.22f, radius * 2.7f, radius * 0.6f), GunRole.Metal);
        return Add(Ellipse(x1 - 1, y, radius * 0.45f, radius * 1.05f), GunRole.Lens);
    }

    /// <summary>A small red-dot sight with its foot on <paramref name="rest"/>.</summary>
    public GunSketch RedDot(float x, float rest, float size)
    {
        Add(Box(x, rest - size, size * 1.5f, size, size * 0.3f), GunRole.Metal);
        return Add(Ellipse(x + size * 1.1f, rest - size * 0.55f, size * 0.2f, size * 0.3f), GunRole.Accent);
    }

    /// <summary>A magazine hanging from (x, top), swept forward by <paramref name="sweep"/> at its foot.</summary>
    public GunSketch Magazine(float x, float top, float width, float length, float sweep, GunRole role = GunRole.Metal)
    {
        Add(RoundedPolygon(2.5f, x, top, x + width, top, x + width + sweep, top + length, x + sweep, top + length), role);
        return Add(RoundedPolygon(1.5f, x + sweep - 1, top + length - 5, x + width + sweep + 1, top + length - 5,
            x + width + sweep + 1, top + length + 1, x + sweep - 1, top + length + 1), GunRole.Accent);
    }

    /// <summary>A picatinny rail along the top of the receiver.</summary>
    public GunSketch Rail(float x0, float x1, float bottom)
    {
        Add(Box(x0, bottom - 4, x1 - x0, 4, 1), GunRole.Metal);
        var teeth = new List<Shape>();
        for (float x = x0 + 3; x < x1 - 2; x += 5) teeth.Add(Box(x, bottom - 4, 2, 2.5f));
        return Add(Union(teeth), GunRole.Dark);
    }

    /// <summary>A row of dark cooling slots.</summary>
    public GunSketch Vents(float x0, float x1, float y, float height, int count)
    {
        float step = (x1 - x0) / count;
        var slots = Enumerable.Range(0, count).Select(i => Box(x0 + i * step + step * 0.25f, y - height / 2, step * 0.5f, height, step * 0.25f));
        return Add(Union(slots), GunRole.Dark);
    }

    /// <summary>Glowing rings around a barrel, for energy weapons.</summary>
    public GunSketch Coils(float x0, float x1, float y, float height, int count)
    {
        float step = (x1 - x0) / count;
        var rings = Enumerable.Range(0, count).Select(i => Box(x0 + i * step + step * 0.2f, y - height / 2, step * 0.6f, height, step * 0.3f));
        return Add(Union(rings), GunRole.Glow);
    }

    /// <summary>A thick suppressor ending at <paramref name="x1"/>.</summary>
    public GunSketch Suppressor(float x0, float x1, float y, float radius)
    {
        Add(Box(x0, y - radius, x1 - x0, 2 * radius, radius * 0.6f), GunRole.Body);
        return Add(Box(x0 + (x1 - x0) * 0.2f, y - radius, 3, 2 * radius) | Box(x1 - (x1 - x0) * 0.25f, y - radius, 3, 2 * radius), GunRole.Dark);
    }

    /// <summary>Folded bipod legs under the barrel.</summary>
    public GunSketch Bipod(float x, float y, float length) =>
        Add(Line(x, y, x - length * 0.3f, y + length, 3.5f) | Line(x + 4, y, x + 4 + length * 0.35f, y + length, 3.5f), GunRole.Metal);

    /// <summary>A muzzle brake block at the end of a barrel.</summary>
    public GunSketch Brake(float x, float y, float length, float height)
    {
        Add(Box(x, y - height / 2, length, height, 2), GunRole.Metal);
        return Add(Box(x + length * 0.25f, y - height * 0.3f, length * 0.18f, height * 0.6f, 1)
            | Box(x + length * 0.6f, y - height * 0.3f, length * 0.18f, height * 0.6f, 1), GunRole.Dark);
    }
}
