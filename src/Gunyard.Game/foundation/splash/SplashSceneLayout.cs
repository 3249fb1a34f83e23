using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Foundation;

/// <summary>The loading scene: title, bar and percentage over the game's backdrop.</summary>
public static class SplashSceneLayout
{
    public const string Title = "枪库工坊";
    public const string Subtitle = "合成 · 射击 · 收藏";

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create("SplashCanvas");
        var root = canvas.transform;
        var background = UIFactory.Image("Background", root, Palette.SplashBlue);
        background.rectTransform.Stretch();

        UIFactory.Text("Title", root, Title, 96, Palette.TextGold, new Vector2(0, 180), new Vector2(680, 140), bold: true);
        UIFactory.Text("Subtitle", root, Subtitle, 36, Color.white, new Vector2(0, 70), new Vector2(680, 60));

        var slider = UIFactory.Bar("LoadSlider", root, new Vector2(0, -420), new Vector2(560, 36), out var fill);
        var text = UIFactory.Text("LoadText", root, "", TextSize.Label, Color.white, new Vector2(0, -480), new Vector2(300, 50), bold: true);

        var splash = canvas.gameObject.AddComponent<SplashLayer>();
        splash.loadSlider = slider;
        splash.sliderFillAmount = fill;
        splash.loadSliderText = text;
    }
}
