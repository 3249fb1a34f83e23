using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art.Guns;

/// <summary>
/// The 3D gun of a unit level, made from the same drawing as its picture: every part of the drawing becomes a slab
/// in the colour of its role in the level's finish, so the gun on a stand or in the hero's hands looks like its
/// icon. Muzzle towards +X, y up, centred on the gun; a pistol is about 1.6 units long at level 1, and each level
/// is a little bigger. Meshes and materials are made once per level and shared. Main thread only.
/// </summary>
public static class GunModelBuilder
{
    /// <summary>Model units per sketch unit at level 1 (a pistol drawing is about 80 units long).</summary>
    const float Unit = 0.02f;
    const float GrowthPerLevel = 0.008f;

    static readonly Dictionary<int, (Mesh Mesh, Material Material)[]> cache = new();

    /// <summary>The gun of unit level <paramref name="level"/> under <paramref name="parent"/>, every part on <paramref name="layer"/>.</summary>
    public static SceneObject Build(int level, Transform parent, int layer)
    {
        var root = SceneObject.Create("Gun" + level, parent);
        root.layer = layer;
        root.transform.localScale = new Vector3(Scale(level));
        var parts = Parts(Math.Max(1, level));
        for (int i = 0; i < parts.Length; i++)
        {
            var go = SceneObject.Create("Part" + i, root.transform);
            go.layer = layer;
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.mesh = parts[i].Mesh;
            renderer.sharedMaterial = parts[i].Material;
        }
        return root;
    }

    /// <summary>The meshes of the gun of unit level <paramref name="level"/>, made now if they were not yet.</summary>
    public static IEnumerable<Mesh> Meshes(int level) => Parts(Math.Max(1, level)).Select(p => p.Mesh);

    /// <summary>How much bigger than level 1 the gun of <paramref name="level"/> is drawn.</summary>
    public static float Scale(int level) => 1f + GrowthPerLevel * (level - 1);

    static (Mesh Mesh, Material Material)[] Parts(int level)
    {
        if (cache.TryGetValue(level, out var parts)) return parts;
        var design = GunCatalog.Design(level);
        var sketch = GunSketch.Of(design);
        var skin = GunSkin.Of(design.tier);
        var bounds = sketch.Silhouette().Bounds;
        var byRole = new Dictionary<GunRole, GunExtrusion>();
        for (int i = 0; i < sketch.Parts.Count; i++)
        {
            var part = sketch.Parts[i];
            if (!byRole.TryGetValue(part.role, out var extrusion)) byRole[part.role] = extrusion = new GunExtrusion(bounds, Unit);
            extrusion.Add(part.shape, GunExtrusion.Thickness(i, sketch.Parts.Count));
        }
        parts = byRole.Where(r => !r.Value.isEmpty)
            .Select(r => (r.Value.Build($"Gun{level}{r.Key}"), Finish(skin, r.Key)))
            .ToArray();
        cache[level] = parts;
        return parts;
    }

    static Material Finish(GunSkin skin, GunRole role)
    {
        var material = new Material("Gun" + role) { color = role == GunRole.Dark ? skin.metal.edge : skin.ShadeOf(role).mid };
        if (role is GunRole.Glow or GunRole.Accent or GunRole.Lens) material.emissionColor = skin.ShadeOf(role).mid * 0.35f;
        return material;
    }
}
