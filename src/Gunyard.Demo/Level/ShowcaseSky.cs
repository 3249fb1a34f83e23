/*
 * Fills the camera's background canvas with one sky picture and six clouds. Create builds them
 * through Picture and hands the canvas to the camera, Update drifts the clouds, and SetNight
 * recolours the same images, so day and night share one set of pictures.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Demo.Level;

/// <summary>The sky behind the track: a gradient and drifting clouds on a canvas the level camera draws first.</summary>
public sealed class ShowcaseSky : Behaviour
{
    const float SkyHeight = 660f;
    static readonly Color NightTint = Color.Hex(0x2B3A6B);
    static readonly Color NightCloud = new(0.55f, 0.6f, 0.8f, 0.35f);
    static readonly Color DayCloud = new(1f, 1f, 1f, 0.8f);

    Image sky = null!;
    readonly List<Image> clouds = new();

    public static ShowcaseSky Create(Camera camera)
    {
        var canvas = Canvas.Create("SkyCanvas", -100);
        var self = canvas.gameObject.AddComponent<ShowcaseSky>();
        // Only the upper half: the ground covers the rest, and the camera clears to the haze the sky fades into.
        self.sky = Picture("Sky", canvas.transform, DemoArt.Sky(), Vector2.Zero, new Vector2(0, SkyHeight));
        // Anchored to both top corners, the picture takes the canvas's full width, which is why
        // its own width is given as 0. The pivot on its top edge makes it hang down 660 from
        // there.
        var rt = self.sky.rectTransform;
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(0.5f, 1);
        rt.anchoredPosition = Vector2.Zero;
        var puff = DemoArt.Circle(Color.white);
        (float X, float Y, float Size)[] puffs = { (-220, 520, 260), (-90, 560, 200), (200, 440, 300), (330, 470, 180), (-300, 330, 170), (40, 300, 150) };
        foreach (var p in puffs)
            self.clouds.Add(Picture("Cloud", canvas.transform, puff, new Vector2(p.X, p.Y), new Vector2(p.Size, p.Size * 0.62f)));
        camera.backgroundCanvas = canvas;
        return self;
    }

    public void SetNight(bool night)
    {
        // White leaves the picture's own colours as they are. Create sets no tint, so the clouds
        // get their see-through day colour only once this is called.
        sky.color = night ? NightTint : Color.white;
        foreach (var c in clouds) c.color = night ? NightCloud : DayCloud;
    }

    /// <summary>Clouds drift left and come round again.</summary>
    protected override void Update()
    {
        foreach (var c in clouds)
        {
            var rt = c.rectTransform;
            var p = rt.anchoredPosition;
            p.X -= 12f * Time.deltaTime;
            // Adding the whole span of 1040, not jumping to a fixed place, keeps the overshoot and
            // so the gaps between clouds: -521 becomes 519. At 12 a second a round takes about 87
            // s.
            if (p.X < -520) p.X += 1040;
            rt.anchoredPosition = p;
        }
    }

    static Image Picture(string name, Transform parent, Sprite sprite, Vector2 at, Vector2 size)
    {
        var go = SceneObject.CreateUI(name, parent);
        go.rectTransform.anchoredPosition = at;
        go.rectTransform.sizeDelta = size;
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        // Scenery only, so it is kept from catching pointer hits.
        image.raycastTarget = false;
        return image;
    }
}
