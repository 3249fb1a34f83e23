using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Progression;

/// <summary>Primitive parts of the stand-in hero, placed under a parent on the interface model layer.</summary>
static class HeroParts
{
    public static SceneObject Part(string name, Transform parent, PrimitiveType shape, Vector3 at, Vector3 size, Material material,
        Vector3 euler = default)
    {
        var go = SceneObject.Create(name, parent);
        go.layer = parent.gameObject.layer;
        go.transform.localPosition = at;
        go.transform.localScale = size;
        go.transform.localEulerAngles = euler;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = PrimitiveMeshes.Get(shape);
        renderer.sharedMaterial = material;
        return go;
    }

    public static Material Paint(string name, Color color) => new(name) { color = color };

    /// <summary>An empty group (a hat, a hand) under <paramref name="parent"/>.</summary>
    public static Transform Group(string name, Transform parent, Vector3 at)
    {
        var go = SceneObject.Create(name, parent);
        go.layer = parent.gameObject.layer;
        go.transform.localPosition = at;
        return go.transform;
    }
}
