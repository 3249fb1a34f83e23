/*
 * Assembles the loading screen from the back forwards: flat background, glow, rays, logo, then
 * bar, percentage and tip. Build hands the widgets that change to two behaviours on the canvas
 * object: SplashHints gets the tip text, SplashLayer the slider, its fill and the percentage.
 * Those behaviours do the updating, so both texts are created empty; Logo's parts are placed once
 * and left alone.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The loading scene: turning rays behind a crossed pair of the game's guns, the title on its ribbon, a rounded
/// bar with its percentage, and a tip under it.
/// </summary>
public static class SplashSceneLayout
{
    public static void Build(Scene scene)
    {
        var logo = SplashArt.Take();
        var canvas = Canvas.Create("SplashCanvas");
        var root = canvas.transform;
        var background = UIFactory.Image("Background", root, Palette.SplashBlue);
        background.rectTransform.Stretch();
        var glow = UIFactory.Image("Glow", root, Palette.SplashGlow, new Vector2(0, 220), new Vector2(900, 900), UiSprites.Glow);
        glow.raycastTarget = false;
        var rays = UIFactory.Image("Rays", root, Palette.SplashRays, new Vector2(0, 220), new Vector2(1000, 1000), UiSprites.Rays);
        rays.raycastTarget = false;
        // At 12 degrees per second the rays take 30 seconds for a full turn.
        rays.gameObject.AddComponent<Aperture>().degreesPerSecond = 12f;

        Logo(root, logo.Back, logo.Front);

        var slider = UIFactory.Bar("LoadSlider", root, new Vector2(0, -340), new Vector2(560, 44), out var fill,
            UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Yellow));
        fill.type = ImageType.Sliced; // the fill keeps its rounded ends while it grows
        // UIFactory.Bar leaves fillRect unset. With it set, the slider's value sizes the fill: at
        // 50% SplashLayer writes 0.5, half of the 560-wide track.
        slider.fillRect = fill.rectTransform;
        var text = UIFactory.Outlined(UIFactory.Text("LoadText", root, "", TextSize.Label, Color.white, new Vector2(0, -400),
            new Vector2(300, 50), bold: true), 2.5f);
        var hint = UIFactory.Text("Hint", root, "", TextSize.Body, Palette.SplashHint, new Vector2(0, -500), new Vector2(660, 50));
        // SplashHints.Start writes the first tip through this field, so it must be assigned before
        // Start runs.
        canvas.gameObject.AddComponent<SplashHints>().hint = hint;

        // SplashLayer writes to these three references on each step of the bar without a null
        // check, so all of them must be set here.
        var splash = canvas.gameObject.AddComponent<SplashLayer>();
        splash.loadSlider = slider;
        splash.sliderFillAmount = fill;
        splash.loadSliderText = text;
    }

    /// <summary>Two guns crossed over the title, which sits on a ribbon with the subtitle beneath.</summary>
    static void Logo(Transform root, Sprite backGun, Sprite frontGun)
    {
        var back = UIFactory.Image("LogoGunBack", root, Color.white, new Vector2(70, 290), new Vector2(440, 440), backGun);
        back.raycastTarget = false;
        back.transform.localEulerAngles = new Vector3(0, 0, -18);
        var front = UIFactory.Image("LogoGunFront", root, Color.white, new Vector2(-100, 250), new Vector2(320, 320), frontGun);
        front.raycastTarget = false;
        // The negative X scale mirrors the front gun so that it points the other way and crosses
        // the back one.
        front.transform.localScale = new Vector3(-1, 1, 1);
        front.transform.localEulerAngles = new Vector3(0, 0, 14);

        UIFactory.Outlined(UIFactory.Text("Title", root, SplashTexts.Title, TextSize.Headline + 24, Palette.TextGold, new Vector2(0, 30),
            new Vector2(680, 140), bold: true), 6f);
        var ribbon = UIFactory.Image("Ribbon", root, Color.white, new Vector2(0, -70), new Vector2(480, 84), UiSprites.Ribbon);
        ribbon.raycastTarget = false;
        // Parented to the ribbon, so its position is relative to the ribbon's middle and it
        // follows when the ribbon moves.
        UIFactory.Outlined(UIFactory.Text("Subtitle", ribbon.transform, SplashTexts.Subtitle, TextSize.Label, Color.white, new Vector2(0, 4),
            new Vector2(440, 60), bold: true), 2.5f);
    }
}
