using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// A health strip over a figure: a picture half green, half red, of which half shows; each hit slides the main
/// texture offset along so more red shows. Every unit wears its own material, so strips slide apart.
/// </summary>
public sealed class HealthStrip : Behaviour
{
    static Texture2D? picture;

    public Material material = null!;

    public static SceneObject Build(Transform figure, float height)
    {
        var go = SceneObject.Create("hpShow", figure);
        go.transform.localPosition = new Vector3(0, height, 0);
        go.transform.localScale = new Vector3(0.9f, 0.14f, 1f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.Get(PrimitiveType.Quad);
        go.AddComponent<HealthStrip>();
        return go;
    }

    protected override void Awake()
    {
        var r = gameObject.GetComponent<MeshRenderer>()!;
        material = r.sharedMaterial = new Material("HealthStrip")
        {
            mainTexture = picture ??= Paint(),
            mainTextureScale = new Vector2(0.5f, 1f),
            unlit = true,
            doubleSided = true,
            ignoreFog = true,
        };
    }

    protected override void LateUpdate()
    {
        var cam = Camera.main;
        if (cam != null) transform.rotation = cam.transform.rotation;
    }

    static Texture2D Paint()
    {
        var t = new Texture2D(64, 8, "HealthStrip") { smooth = false };
        var green = Color.Hex(0x43D35A);
        var red = Color.Hex(0xE53935);
        var rim = Color.Hex(0x1B1F2E);
        for (int x = 0; x < 64; x++)
            for (int y = 0; y < 8; y++)
            {
                bool edge = y == 0 || y == 7 || x == 0 || x == 63;
                t.SetPixel(x, y, edge ? rim : x < 32 ? green : red);
            }
        t.Apply();
        return t;
    }
}
