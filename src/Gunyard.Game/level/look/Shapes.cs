/*
 * Builds primitive mesh objects and plain materials for the level: Box goes through Part, while
 * Flat and Glow make a new material on each call, which LevelLook keeps for reuse.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>Flat-shaded primitive parts of the level's props, figures and scenery.</summary>
public static class Shapes
{
    public static SceneObject Part(Transform parent, string name, PrimitiveType shape, Vector3 position, Vector3 size, Material material)
    {
        var go = SceneObject.Create(name, parent);
        // Copied once, at creation: a later change of the parent's layer does not reach this part.
        go.layer = parent.gameObject.layer;
        // Position and size are in the parent's space, so a scaled parent stretches both.
        go.transform.localPosition = position;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.Get(shape);
        r.sharedMaterial = material;
        return go;
    }

    public static SceneObject Box(Transform parent, string name, Vector3 position, Vector3 size, Material material) =>
        Part(parent, name, PrimitiveType.Cube, position, size, material);

    public static Material Flat(string name, Color color) => new(name) { color = color };

    public static Material Glow(string name, Color color) => new(name) { color = color, emissionColor = color * 0.6f };
}
