/*
 * Shows a figure's remaining health by sliding a half-width window over a two-colour texture. The
 * texture is painted once and shared, while Create gives each strip its own material, because the
 * offset that Hit moves and Restart clears is kept there. The owner sets health before the first
 * Hit.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// A health strip over a figure: a picture half green, half red, of which half shows; each hit slides the
/// picture's offset so more red shows. It turns to face the camera.
/// </summary>
public sealed class ShowcaseHealthStrip : Behaviour
{
    static readonly Texture2D Picture = Paint();

    Material material = null!;
    int hits;
    public int health = 4;

    public static ShowcaseHealthStrip Create(Transform figure, float height)
    {
        var go = ShowcaseProps.Node("HealthStrip", figure, new Vector3(0, height, 0));
        go.transform.localScale = new Vector3(0.9f, 0.14f, 1f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.Get(PrimitiveType.Quad);
        var strip = go.AddComponent<ShowcaseHealthStrip>();
        strip.material = r.sharedMaterial = new Material("HealthStrip")
        {
            mainTexture = Picture,
            mainTextureScale = new Vector2(0.5f, 1f),
            unlit = true,
            doubleSided = true,
            ignoreFog = true,
        };
        return strip;
    }

    public void Hit()
    {
        // Capped so that extra hits cannot slide the window past the all-red half.
        hits = Math.Min(health, hits + 1);
        // The full slide is 0.5. With health 4, two hits give 0.25, so the window spans 0.25 to
        // 0.75, half green and half red. Health is the divisor and must be above zero.
        material.mainTextureOffset = new Vector2(0.5f / health * hits, 0);
    }

    public void Restart()
    {
        hits = 0;
        material.mainTextureOffset = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var cam = Camera.main;
        // Setting the world rotation cancels the turning of the figure the strip hangs under.
        if (cam != null) transform.rotation = cam.transform.rotation;
    }

    static Texture2D Paint()
    {
        var t = new Texture2D(64, 8, "HealthStrip") { smooth = false };
        for (int x = 0; x < 64; x++)
            for (int y = 0; y < 8; y++)
            {
                bool edge = y == 0 || y == 7;
                var c = x < 32 ? Color.Hex(0x4CD964) : Color.Hex(0xFF3B30);
                t.SetPixel(x, y, edge ? Color.Lerp(c, Color.black, 0.35f) : c);
            }
        t.Apply();
        return t;
    }
}
