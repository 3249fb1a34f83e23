using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The world around a track: the road with its kerbs and lane marks, the ground, buildings along the far side
/// (the camera looks across from the near side) and the finish arch. Laid out from the track's own numbers, so
/// each level looks the same every time.
/// </summary>
public static class TrackScenery
{
    const float Before = 14, After = 24, KerbHeight = 0.18f, KerbLength = 2.4f;

    public static void Build(TrackTemplate track, Transform root)
    {
        var scenery = SceneObject.Create("Scenery", root).transform;
        float start = -Before, end = track.Finish.X + After, length = end - start, mid = (start + end) / 2;
        float near = -2.2f, far = FarEdge(track);
        float width = far - near;
        Shapes.Box(scenery, "Ground", new Vector3(mid, -0.35f, (near + far) / 2 + 8), new Vector3(length + 60, 0.5f, width + 60), LevelLook.Ground(track.Scene));
        // The road is solid: a fallen hero lands on it.
        var road = Shapes.Box(scenery, "Road", new Vector3(mid, -0.08f, (near + far) / 2), new Vector3(length, 0.16f, width), LevelLook.Asphalt);
        road.layer = LayerId.Ground;
        road.AddComponent<BoxCollider>();
        var chunks = scenery.gameObject.AddComponent<SceneryChunks>();
        chunks.start = start;
        Kerbs(chunks, start, end, near - 0.2f);
        Kerbs(chunks, start, end, far + 0.2f);
        for (float x = start + 2; x < end; x += 8)
            Shapes.Box(chunks.At(x), "Mark", new Vector3(x, 0.005f, (near + far) / 2), new Vector3(3f, 0.02f, 0.16f), LevelLook.Lane);
        Buildings(track, chunks, start, end, far + 3);
        FinishArch(scenery, track.Finish, near, far);
    }

    static float FarEdge(TrackTemplate track)
    {
        float z = 2.2f;
        foreach (var leap in track.Leaps) z = MathF.Max(z, MathF.Max(leap.Position.Z, leap.Land.Z) + 2.2f);
        return z;
    }

    /// <summary>Red and white blocks along one edge of the road.</summary>
    static void Kerbs(SceneryChunks chunks, float start, float end, float z)
    {
        int i = 0;
        for (float x = start; x < end; x += KerbLength, i++)
            Shapes.Box(chunks.At(x), "Kerb", new Vector3(x + KerbLength / 2, KerbHeight / 2 - 0.02f, z), new Vector3(KerbLength, KerbHeight, 0.4f),
                i % 2 == 0 ? LevelLook.KerbRed : LevelLook.KerbWhite);
    }

    static void Buildings(TrackTemplate track, SceneryChunks chunks, float start, float end, float z)
    {
        var random = new GameRandom(Seed(track.Name));
        int i = 0;
        for (float x = start; x < end; i++)
        {
            float w = random.Range(3.5f, 7f), h = random.Range(3f, 11f), d = random.Range(4f, 7f);
            var block = Shapes.Box(chunks.At(x), "Building", new Vector3(x + w / 2, h / 2 - 0.1f, z + d / 2 + random.Range(0f, 2f)), new Vector3(w, h, d), LevelLook.Wall(track.Scene, i));
            Windows(block.transform, w, h);
            x += w + random.Range(0.4f, 1.6f);
        }
    }

    /// <summary>A stable seed: the runtime's string hash changes from run to run.</summary>
    static int Seed(string name)
    {
        int seed = 17;
        foreach (char c in name) seed = seed * 31 + c;
        return seed & 0x7fffffff;
    }

    /// <summary>A lit band of windows per floor on the face turned to the road, in the block's unit space.</summary>
    static void Windows(Transform block, float w, float h)
    {
        int floors = Math.Clamp((int)(h / 2.2f), 1, 4);
        var size = new Vector3(0.8f, 0.5f / h, 0.02f);
        for (int f = 0; f < floors; f++)
            Shapes.Box(block, "Windows", new Vector3(0, (f + 0.6f) / floors - 0.5f, -0.51f), size, LevelLook.Window);
    }

    static void FinishArch(Transform parent, Vector3 finish, float near, float far)
    {
        var arch = SceneObject.Create("FinishArch", parent).transform;
        arch.localPosition = new Vector3(finish.X, 0, 0);
        float h = 4.2f;
        Shapes.Box(arch, "PostNear", new Vector3(0, h / 2, near), new Vector3(0.35f, h, 0.35f), LevelLook.FinishGold);
        Shapes.Box(arch, "PostFar", new Vector3(0, h / 2, far), new Vector3(0.35f, h, 0.35f), LevelLook.FinishGold);
        Shapes.Box(arch, "Banner", new Vector3(0, h, (near + far) / 2), new Vector3(0.3f, 0.8f, far - near + 0.35f), LevelLook.FinishGold);
        for (int i = 0; i < 8; i++)
            Shapes.Box(arch, "Check", new Vector3(0, 0.01f, near + (i + 0.5f) * (far - near) / 8), new Vector3(0.8f, 0.02f, (far - near) / 16),
                i % 2 == 0 ? LevelLook.KerbWhite : LevelLook.Asphalt);
    }
}
