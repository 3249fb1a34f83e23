/*
 * Gathers one camera's visible objects into batches that index a single shared array of instance
 * matrices, plus a separate list of texts. Build resets the results, then adds solids, shadows and
 * blended items in that order, so the batch list is also the draw order. Solids are counted first
 * and then placed, while the later stages append through Push. Blended meshes are found during the
 * solid pass and wait in a common list with lines and emitters until it is sorted. The collections
 * are reused by the next Build, so results must be consumed before then.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// What one camera shows of its world this frame, ready for a backend: solid meshes grouped into batches of the
/// same mesh and material (so many copies cost one draw), ground shadows, then everything see-through (blended
/// meshes, lines, particles) far to near, and the texts. <see cref="Build"/> refreshes it; once warm it allocates
/// nothing.
/// </summary>
public sealed class WorldDrawList
{
    readonly record struct BatchKey(Mesh Mesh, Material Material);
    /// <summary>
    /// Distance is depth along the camera's view axis, not straight-line distance.
    /// </summary>
    readonly record struct Blended(float Distance, Behaviour Source);

    // A cached delegate: sorting a list through a comparer object makes a new delegate every time.
    static readonly Comparison<Blended> farthestFirst = static (a, b) => b.Distance.CompareTo(a.Distance);

    // Room for a busy level from the start (a few thousand parts, a hundred bullets, dozens of effects): the lists
    // would otherwise grow at the busiest moment of a run, long after everything else is warm.
    const int Parts = 4096, Effects = 256;

    readonly List<MeshRenderer> renderers = new(Parts);
    readonly List<LineRenderer> lines = new();
    readonly List<ParticleEmitter> emitters = new(Effects);
    readonly List<BlobShadow> shadows = new(Effects);
    readonly List<TextMesh> textMeshes = new();
    /// <summary>
    /// Maps a mesh and material pair to its batch, counted from the first solid batch.
    /// </summary>
    readonly Dictionary<BatchKey, int> batchOf = new(Effects);
    /// <summary>
    /// Runs parallel to renderers, as rendererMatrix does: entry i is the solid batch of renderer
    /// i, or -1 if it has none.
    /// </summary>
    readonly List<int> rendererBatch = new(Parts);
    readonly List<Matrix4x4> rendererMatrix = new(Parts);
    ViewVolume volume;
    /// <summary>
    /// How many instances of each solid batch have been placed so far.
    /// </summary>
    readonly List<int> fill = new(Effects);
    readonly List<WorldDrawBatch> batchList = new(Effects);
    readonly List<Blended> blended = new(Effects);
    readonly List<WorldTextItem> textList = new();
    /// <summary>
    /// Only the first instanceCount entries belong to the current frame; the rest is spare room or
    /// leftovers.
    /// </summary>
    Matrix4x4[] instanceArray = new Matrix4x4[Parts];
    int instanceCount;
    Matrix4x4 view;
    Matrix4x4 billboard;
    Vector3 cameraPosition;

    /// <summary>
    /// A view straight into the list, to be read before the next Build changes it.
    /// </summary>
    public ReadOnlySpan<WorldDrawBatch> batches => CollectionsMarshal.AsSpan(batchList);

    /// <summary>Placements of every batch, colour in the last column (see <see cref="WorldInstance"/>).</summary>
    public ReadOnlySpan<Matrix4x4> instances => new(instanceArray, 0, instanceCount);

    /// <summary>The array behind <see cref="instances"/>, for backends that hand it on as it is.</summary>
    public Matrix4x4[] instanceBuffer => instanceArray;

    public ReadOnlySpan<WorldTextItem> texts => CollectionsMarshal.AsSpan(textList);

    public void Build(Camera camera)
    {
        batchList.Clear();
        textList.Clear();
        blended.Clear();
        instanceCount = 0;
        var world = camera.gameObject.World;
        view = camera.worldToCameraMatrix;
        cameraPosition = camera.transform.position;
        // The camera's rotation alone, which turns particle cards and camera-facing texts parallel
        // to its picture.
        billboard = Matrix4x4.CreateFromQuaternion(camera.transform.rotation);
        volume = new ViewVolume(camera);
        var mask = camera.cullingMask;

        AddSolids(world, mask);
        AddShadows(world, mask);
        CollectBlended(world, mask);
        // Sorting has to wait for both AddSolids and CollectBlended, as each adds to this list.
        // Items at equal depth come out in no promised order.
        CollectionsMarshal.AsSpan(blended).Sort(farthestFirst);
        foreach (var item in blended) AddBlended(item.Source);
        AddTexts(world, mask);
    }

    /// <summary>Solid renderers in view, one batch per mesh and material, in the order each pair is first met.</summary>
    void AddSolids(World world, LayerMask mask)
    {
        renderers.Clear();
        MeshRenderer.Registry.Collect(world, renderers);
        batchOf.Clear();
        rendererBatch.Clear();
        rendererMatrix.Clear();
        fill.Clear();
        // Solid batch numbers are relative to this index, so they also serve as indexes into fill.
        int first = batchList.Count;
        foreach (var r in renderers)
        {
            var material = r.sharedMaterial;
            var model = r.transform.localToWorldMatrix;
            // Stored before any test can skip the renderer, to keep the parallel lists aligned
            // with renderers.
            rendererMatrix.Add(model);
            // The null tests come first because InView reads the mesh's bounds.
            if (r.mesh == null || material == null || !mask.Contains(r.gameObject.layer) || !InView(r.mesh, model))
            {
                rendererBatch.Add(-1);
                continue;
            }
            if (material.isBlended)
            {
                rendererBatch.Add(-1);
                blended.Add(new Blended(Depth(r.transform.position), r));
                continue;
            }
            var key = new BatchKey(r.mesh, material);
            if (!batchOf.TryGetValue(key, out int b))
            {
                b = batchList.Count - first;
                batchOf[key] = b;
                batchList.Add(new WorldDrawBatch(r.mesh, material, WorldDrawPass.Opaque, 0, 0));
                fill.Add(0);
            }
            rendererBatch.Add(b);
            var batch = batchList[first + b];
            // The batch is a value copied out of the list, so the raised count must be written
            // back.
            batchList[first + b] = batch with { count = batch.count + 1 };
        }
        // Turns counts into starting slots. For renderers A, B, A the counts are 2 and 1, the
        // starts 0 and 2, and the loop below fills slots 0, 2 and 1, which keeps each batch
        // contiguous.
        int start = instanceCount;
        for (int i = first; i < batchList.Count; i++)
        {
            batchList[i] = batchList[i] with { start = start };
            start += batchList[i].count;
        }
        // The slots are written directly and out of order, so all the room must exist beforehand;
        // instanceCount moves on only once they are filled.
        Reserve(start - instanceCount);
        for (int i = 0; i < renderers.Count; i++)
        {
            int b = rendererBatch[i];
            if (b < 0) continue;
            int slot = batchList[first + b].start + fill[b]++;
            instanceArray[slot] = WorldInstance.Make(rendererMatrix[i], Color.white);
        }
        instanceCount = start;
    }

    void AddShadows(World world, LayerMask mask)
    {
        shadows.Clear();
        BlobShadow.Registry.Collect(world, shadows);
        int start = instanceCount;
        foreach (var s in shadows)
        {
            if (!mask.Contains(s.gameObject.layer)) continue;
            var p = s.transform.position;
            float height = MathF.Max(0f, p.Y - s.groundHeight);
            // Fades from 1 on the ground to 0 at fadeHeight; a fadeHeight of zero or less turns
            // fading off. At half that height fade is 0.5, so the shadow has 0.8 of its full width
            // and half its strength.
            float fade = s.fadeHeight > 0 ? 1f - MathF.Min(1f, height / s.fadeHeight) : 1f;
            if (fade <= 0f) continue;
            float size = s.radius * 2f * (0.6f + 0.4f * fade);
            // Lifted a hair so the ground does not cut through it.
            var model = Matrix4x4.CreateScale(size, 1f, size) * Matrix4x4.CreateTranslation(p.X, s.groundHeight + 0.02f, p.Z);
            Push(WorldInstance.Make(model, new Color(1, 1, 1, s.strength * fade)));
        }
        // All shadows share one mesh and material, hence one batch, and none is added when nothing
        // was pushed.
        if (instanceCount > start)
            batchList.Add(new WorldDrawBatch(WorldShapes.GroundQuad, WorldShapes.Shadow, WorldDrawPass.Shadow, start, instanceCount - start));
    }

    void CollectBlended(World world, LayerMask mask)
    {
        lines.Clear();
        LineRenderer.Registry.Collect(world, lines);
        foreach (var line in lines)
        {
            // A line needs two points to have a segment.
            if (line.positionCount < 2 || !mask.Contains(line.gameObject.layer)) continue;
            var m = line.transform.localToWorldMatrix;
            // Sorted as a whole by the midpoint of its two ends; points between them do not count.
            var mid = (line.WorldPoint(0, m) + line.WorldPoint(line.positionCount - 1, m)) * 0.5f;
            blended.Add(new Blended(Depth(mid), line));
        }
        emitters.Clear();
        ParticleEmitter.Registry.Collect(world, emitters);
        foreach (var e in emitters)
            if (!e.isUI && e.particleCount > 0 && mask.Contains(e.gameObject.layer))
                blended.Add(new Blended(Depth(e.transform.position), e));
    }

    /// <summary>
    /// Gives each source a batch of its own, even when materials match, because merging would break
    /// the far-to-near order.
    /// </summary>
    void AddBlended(Behaviour source)
    {
        int start = instanceCount;
        switch (source)
        {
            case MeshRenderer r:
                Push(WorldInstance.Make(r.transform.localToWorldMatrix, Color.white));
                // Mesh and material cannot be null here: AddSolids queues a renderer only after
                // testing both.
                batchList.Add(new WorldDrawBatch(r.mesh!, r.sharedMaterial!, WorldDrawPass.Blended, start, 1));
                return;
            case LineRenderer line:
                AddLine(line);
                // A line whose points all coincide pushes nothing and gets no batch.
                if (instanceCount > start)
                    batchList.Add(new WorldDrawBatch(WorldShapes.LineSegment, line.material ?? WorldShapes.Line, WorldDrawPass.Blended, start, instanceCount - start));
                return;
            case ParticleEmitter e:
                var look = ParticleLook.For(e);
                // Particles keep the order the emitter lists them in; only whole emitters are
                // sorted by depth.
                foreach (ref readonly var p in e.GetParticles()) Push(ParticleLook.Placement(e, p, billboard));
                batchList.Add(new WorldDrawBatch(look.mesh, look.material, WorldDrawPass.Blended, start, instanceCount - start));
                return;
        }
    }

    /// <summary>One band per segment, turned to the camera and overlapping its neighbours by half a width so bends close.</summary>
    void AddLine(LineRenderer line)
    {
        var m = line.transform.localToWorldMatrix;
        int n = line.positionCount;
        var a = line.WorldPoint(0, m);
        for (int i = 1; i < n; i++)
        {
            var b = line.WorldPoint(i, m);
            var along = b - a;
            float length = along.Length();
            if (length > 1e-5f)
            {
                // The middle of the segment as a share of the line: with three points, t is 0.25
                // and then 0.75. Width and colour are constant within a segment.
                float t = (i - 0.5f) / (n - 1);
                float width = line.startWidth + (line.endWidth - line.startWidth) * t;
                var dir = along / length;
                var side = Vector3.Cross(dir, cameraPosition - (a + b) * 0.5f);
                // The cross product vanishes when the segment points straight at the camera, so
                // any fixed direction stands in to avoid normalising zero.
                side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.UnitX;
                var facing = Vector3.Cross(side, dir);
                // Starts half a width early and runs length + width: a segment 2 long and 0.5 wide
                // becomes 2.5 long, reaching 0.25 past either end.
                var from = a - dir * (width * 0.5f);
                var model = new Matrix4x4(
                    side.X * width, side.Y * width, side.Z * width, 0,
                    dir.X * (length + width), dir.Y * (length + width), dir.Z * (length + width), 0,
                    facing.X, facing.Y, facing.Z, 0,
                    from.X, from.Y, from.Z, 1);
                Push(WorldInstance.Make(model, Color.Lerp(line.startColor, line.endColor, t)));
            }
            // Moves on even after a segment too short to draw, whose direction could not be
            // computed reliably.
            a = b;
        }
    }

    void AddTexts(World world, LayerMask mask)
    {
        textMeshes.Clear();
        TextMesh.Registry.Collect(world, textMeshes);
        foreach (var t in textMeshes)
        {
            if (t.text.Length == 0 || !mask.Contains(t.gameObject.layer)) continue;
            var scale = Matrix4x4.CreateScale(t.characterSize);
            // A camera-facing text takes only its position from the object; otherwise the object's
            // rotation and scale apply too.
            var model = t.faceCamera
                ? scale * billboard * Matrix4x4.CreateTranslation(t.transform.position)
                : scale * t.transform.localToWorldMatrix;
            textList.Add(new WorldTextItem(t, model));
        }
    }

    float Depth(Vector3 world) => Vector3.Transform(world, view).Z;

    bool InView(Mesh mesh, in Matrix4x4 model)
    {
        var (centre, radius) = mesh.boundingSphere;
        // The rows' lengths are the scales along the three axes. The largest is used so the sphere
        // still covers an unevenly scaled mesh: scales 1, 3, 1 turn radius 0.5 into 1.5.
        float scale = MathF.Max(new Vector3(model.M11, model.M12, model.M13).Length(),
            MathF.Max(new Vector3(model.M21, model.M22, model.M23).Length(), new Vector3(model.M31, model.M32, model.M33).Length()));
        return volume.Contains(Vector3.Transform(Vector3.Transform(centre, model), view), radius * scale);
    }

    void Push(in Matrix4x4 instance)
    {
        Reserve(1);
        instanceArray[instanceCount++] = instance;
    }

    /// <summary>
    /// Grows to double the size, or straight to what is needed if that is more: from 4096, a need
    /// of 5000 gives 8192 and one of 10000 gives 10000. Growing replaces the array, so a reference
    /// taken earlier still points at the old one.
    /// </summary>
    void Reserve(int more)
    {
        if (instanceCount + more <= instanceArray.Length) return;
        Array.Resize(ref instanceArray, Math.Max(instanceCount + more, instanceArray.Length * 2));
    }
}
