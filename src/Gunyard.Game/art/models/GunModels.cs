using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Guns;

namespace Gunyard.Game.Art.Models;

/// <summary>
/// 3D guns made of primitives, one per unit level: the family's shape in the tier's finish (the same colours as
/// the gun's picture), a little bigger with every level.
/// </summary>
public static class GunModels
{
    /// <summary>Size of a level-1 gun and what each level adds.</summary>
    const float BaseScale = 0.9f;
    const float ScalePerLevel = 0.008f;

    /// <summary>Builds the gun of <paramref name="level"/>, family <paramref name="type"/>, under <paramref name="parent"/> on <paramref name="layer"/>.</summary>
    public static SceneObject Build(int level, string type, int barrels, Transform parent, int layer)
    {
        var root = SceneObject.Create("Gun" + level, parent);
        root.layer = layer;
        root.transform.localScale = new Vector3(Scale(level));
        var skin = GunSkin.Of((level - 1) / GunDesign.LevelsPerTier);
        var materials = new Dictionary<GunFinish, Material>();
        int index = 0;
        foreach (var part in GunModelShapes.Of(type, barrels))
        {
            var go = SceneObject.Create("Part" + index++, root.transform);
            go.layer = layer;
            go.transform.localPosition = part.centre;
            go.transform.localEulerAngles = part.euler;
            go.transform.localScale = part.size;
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.mesh = PrimitiveMeshes.Get(part.shape);
            renderer.sharedMaterial = materials.TryGetValue(part.finish, out var m) ? m : materials[part.finish] = Finish(skin, part.finish);
        }
        return root;
    }

    public static float Scale(int level) => BaseScale + ScalePerLevel * level;

    static Material Finish(GunSkin skin, GunFinish finish)
    {
        var shade = finish switch
        {
            GunFinish.Body => skin.body,
            GunFinish.Furniture => skin.furniture,
            GunFinish.Metal => skin.metal,
            GunFinish.Accent => skin.accent,
            _ => Shade.Of(skin.glow),
        };
        var material = new Material("Gun" + finish) { color = shade.mid };
        if (finish is GunFinish.Glow or GunFinish.Accent) material.emissionColor = (finish == GunFinish.Glow ? skin.glow : shade.mid) * 0.35f;
        return material;
    }
}
