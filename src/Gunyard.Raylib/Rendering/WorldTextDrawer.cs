/*
 * Draw counts its calls in frame, asks Layout for each item's mesh, and hands that mesh to the
 * camera pass once with up to nine instance matrices. Layout returns the cached mesh unless the
 * text's version or the font's glyph count has moved, in which case Build refills it. Sweep runs
 * from Draw at a fixed interval and drops entries that Layout has not stamped lately. The copies,
 * positions and uvs buffers are shared scratch, overwritten for each item or build, so calls must
 * not overlap.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Fonts;
using EngineMaterial = Gunyard.Engine.Rendering.Material;
using EngineMesh = Gunyard.Engine.Rendering.Mesh;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Texts standing in the world: each is laid out once (again when it or the font changes) as a mesh of glyph
/// cards on the font's atlas, then drawn as copies: its outline ring first, the letters on top.
/// </summary>
sealed unsafe class WorldTextDrawer
{
    /// <summary>
    /// Both the period between sweeps and the age limit, counted in Draw calls: a text last seen at
    /// call 299 goes at 600, one last seen at 300 stays until 900.
    /// </summary>
    const int SweepInterval = 300;
    /// <summary>
    /// The diagonals use 0.7, about 1/√2, so all eight copies lie at nearly the same distance from
    /// the letters.
    /// </summary>
    static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f),
    };

    sealed class Laid
    {
        public EngineMesh mesh = new("WorldText");
        /// <summary>
        /// A glyph count is never negative, so the -1 below makes the first Layout build the mesh.
        /// </summary>
        public int version = -1;
        public int glyphs = -1;
        public int seenFrame;
    }

    readonly GameFont font;
    readonly Dictionary<TextMesh, Laid> laid = new();
    readonly List<TextMesh> gone = new();
    readonly EngineMaterial material = new("WorldText") { unlit = true, doubleSided = true, transparent = true };
    readonly Matrix4x4[] copies = new Matrix4x4[OutlineDirections.Length + 1];
    readonly List<Vector3> positions = new();
    readonly List<Vector2> uvs = new();
    int frame;

    public WorldTextDrawer(GameFont font) => this.font = font;

    public void Draw(ReadOnlySpan<WorldTextItem> items, CameraPass pass)
    {
        frame++;
        foreach (ref readonly var item in items)
        {
            var mesh = Layout(item.text);
            // Empty texts, and texts of only spaces or missing glyphs, have no cards to draw.
            if (mesh.vertexCount == 0) continue;
            int n = 0;
            var outline = item.text.outlineColor;
            // The shift is multiplied in before the model, so it turns and scales with the text:
            // 0.04 is 4% of a line's height. The cards face -Z, so +0.002 puts the ring just
            // behind the letters.
            if (outline.a > 0)
                foreach (var d in OutlineDirections)
                    copies[n++] = WorldInstance.Make(Matrix4x4.CreateTranslation(d.X * 0.04f, d.Y * 0.04f, 0.002f) * item.model, outline);
            copies[n++] = WorldInstance.Make(item.model, item.text.color);
            fixed (Matrix4x4* first = copies) pass.DrawInstances(mesh, material, font.atlas, first, n);
        }
        if (frame % SweepInterval == 0) Sweep();
    }

    EngineMesh Layout(TextMesh text)
    {
        if (!laid.TryGetValue(text, out var entry)) laid[text] = entry = new Laid();
        // Stamped before the early return; otherwise a text that never changes would look unused
        // and be swept while still on screen.
        entry.seenFrame = frame;
        // The cards hold glyph rectangles divided by the atlas size as they were at build time, so
        // a font that has gained glyphs calls for a new layout even when the text is the same.
        if (entry.version == text.version && entry.glyphs == font.glyphCount) return entry.mesh;
        entry.version = text.version;
        entry.glyphs = font.glyphCount;
        Build(text.text, entry.mesh);
        return entry.mesh;
    }

    /// <summary>Glyph cards one line unit tall, centred on the origin, facing -Z.</summary>
    void Build(string text, EngineMesh mesh)
    {
        positions.Clear();
        uvs.Clear();
        float scale = 1f / GameFont.BakeSize;
        float width = 0;
        for (int i = 0; i < text.Length;)
        {
            i += CharClass.CodepointAt(text, i, out int cp);
            width += font.Advance(cp, 1f, false);
        }
        float pen = -width / 2f;
        var atlas = font.atlasSize;
        for (int i = 0; i < text.Length;)
        {
            i += CharClass.CodepointAt(text, i, out int cp);
            // Spaces and missing glyphs get no card, yet the pen still advances below, matching
            // the measured width.
            if (cp != ' ' && font.TryGetGlyph(cp, out var src, out var offset))
            {
                // The line spans y from 0.5 down to -0.5 and offset.Y counts downwards: an offset
                // of a quarter of BakeSize puts the card's top at 0.25.
                float left = pen + offset.X * scale, top = 0.5f - offset.Y * scale;
                float right = left + src.Width * scale, bottom = top - src.Height * scale;
                // Engine coordinates count v from the picture's bottom; the atlas rows run top down.
                float u0 = src.X / atlas.X, u1 = (src.X + src.Width) / atlas.X;
                float v0 = 1f - (src.Y + src.Height) / atlas.Y, v1 = 1f - src.Y / atlas.Y;
                // Corners go bottom left, top left, top right, bottom right; the uvs and the
                // triangle indices rely on this same order.
                positions.Add(new Vector3(left, bottom, 0));
                positions.Add(new Vector3(left, top, 0));
                positions.Add(new Vector3(right, top, 0));
                positions.Add(new Vector3(right, bottom, 0));
                uvs.Add(new Vector2(u0, v0));
                uvs.Add(new Vector2(u0, v1));
                uvs.Add(new Vector2(u1, v1));
                uvs.Add(new Vector2(u1, v0));
            }
            pen += font.Advance(cp, 1f, false);
        }
        var tris = new int[positions.Count / 4 * 6];
        for (int q = 0, t = 0; q < positions.Count; q += 4)
        {
            // The second card (q = 4) gives 4, 5, 6 and 4, 6, 7.
            tris[t++] = q; tris[t++] = q + 1; tris[t++] = q + 2;
            tris[t++] = q; tris[t++] = q + 2; tris[t++] = q + 3;
        }
        // ToArray copies, so the next build can clear the lists without touching this mesh.
        mesh.vertices = positions.ToArray();
        mesh.uv = uvs.ToArray();
        mesh.normals = Array.Empty<Vector3>();
        mesh.triangles = tris;
    }

    /// <summary>Forgets the layouts of texts no longer drawn.</summary>
    void Sweep()
    {
        gone.Clear();
        foreach (var (text, entry) in laid)
            if (frame - entry.seenFrame > SweepInterval) gone.Add(text);
        foreach (var text in gone) laid.Remove(text);
    }
}
