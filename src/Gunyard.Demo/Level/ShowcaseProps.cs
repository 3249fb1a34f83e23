using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>Makes the showcase's props out of faceted shapes.</summary>
static class ShowcaseProps
{
    /// <summary>An object under <paramref name="parent"/> at a local position.</summary>
    public static SceneObject Node(string name, Transform parent, Vector3 position)
    {
        var go = SceneObject.Create(name, parent);
        go.transform.localPosition = position;
        return go;
    }

    /// <summary>A shape of <paramref name="size"/> at a local position, drawn with a shared material.</summary>
    public static MeshRenderer Shape(string name, Transform parent, PrimitiveType type, Material material, Vector3 position, Vector3 size)
    {
        var go = Node(name, parent, position);
        go.layer = parent.gameObject.layer;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.GetFaceted(type);
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>A gun held along the mount's +Z: body, barrel, grip and a trim; returns its muzzle.</summary>
    public static Transform Gun(Transform mount)
    {
        var gun = Node("Gun", mount, Vector3.Zero).transform;
        Shape("Body", gun, PrimitiveType.Cube, ShowcaseArt.Gun, new Vector3(0, 0.06f, 0.12f), new Vector3(0.13f, 0.17f, 0.42f));
        Shape("Barrel", gun, PrimitiveType.Cube, ShowcaseArt.Gun, new Vector3(0, 0.1f, 0.42f), new Vector3(0.08f, 0.08f, 0.3f));
        Shape("Stripe", gun, PrimitiveType.Cube, ShowcaseArt.GunTrim, new Vector3(0, 0.15f, 0.12f), new Vector3(0.14f, 0.04f, 0.3f));
        Shape("Grip", gun, PrimitiveType.Cube, ShowcaseArt.Gun, new Vector3(0, -0.06f, -0.02f), new Vector3(0.1f, 0.18f, 0.11f));
        return Node("Muzzle", gun, new Vector3(0, 0.1f, 0.58f)).transform;
    }

    /// <summary>A low-poly tree: a trunk and two cones of leaves.</summary>
    public static SceneObject Tree(Transform parent, Vector3 at, float scale)
    {
        var tree = Node("Tree", parent, at);
        tree.transform.localScale = new Vector3(scale, scale, scale);
        Shape("Trunk", tree.transform, PrimitiveType.Cylinder, ShowcaseArt.Trunk, new Vector3(0, 0.5f, 0), new Vector3(0.35f, 0.5f, 0.35f));
        Shape("Leaves", tree.transform, PrimitiveType.Cone, ShowcaseArt.TreeTop, new Vector3(0, 1.7f, 0), new Vector3(1.8f, 1.8f, 1.8f));
        Shape("Crown", tree.transform, PrimitiveType.Cone, ShowcaseArt.TreeTopLight, new Vector3(0, 2.6f, 0), new Vector3(1.2f, 1.3f, 1.2f));
        return tree;
    }
}
