/*
 * Build creates the bar and its MainBotton, then runs Page once per entry of Pages. Page makes one
 * button and appends its glow, icon and label to three lists on that component, so an index into
 * any of them is the entry's position in Pages. Presses on all the buttons go to the component's
 * OnBtnListener.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The bottom navigation bar: five page buttons with an icon each; the selected one glows and shows its name.</summary>
public static class MainBottonLayout
{
    public const float BarHeight = 150;
    const float ButtonWidth = 144;

    /// <summary>
    /// Order matters: entry 0 becomes "Btn1" at the far left, and the placement in Page is centred
    /// for five entries.
    /// </summary>
    static readonly (string Icon, string Label)[] Pages =
    {
        ("shirt", UiTexts.Skins),
        ("gun", UiTexts.Guns),
        ("house", UiTexts.Armory),
        ("wheel", UiTexts.Wheel),
        ("cart", UiTexts.Shop),
    };

    public static MainBotton Build(Transform parent)
    {
        var bar = SceneObject.CreateUI("MainBottom", parent);
        bar.SetActive(false); // wakes once its buttons exist, so its first redraw sees them
        var rect = bar.rectTransform;
        UIFactory.AnchorBottom(rect);
        UIFactory.Place(rect, Vector2.Zero, new Vector2(720, BarHeight));
        var back = UIFactory.Image("Bg", bar.transform, Color.white, UiSprites.NavBar);
        back.rectTransform.Stretch();
        // The 7 below is half of this 14, so with a centred pivot the bottom edges stay level and
        // the gap is all at the top.
        back.rectTransform.sizeDelta = new Vector2(0, -14);
        back.rectTransform.anchoredPosition = new Vector2(0, -7);

        var botton = bar.AddComponent<MainBotton>();
        for (int i = 0; i < Pages.Length; i++) Page(botton, bar.transform, i);
        bar.SetActive(true);
        return botton;
    }

    static void Page(MainBotton botton, Transform bar, int i)
    {
        var (icon, label) = Pages[i];
        // Index 2 sits in the middle: x runs -288, -144, 0, 144, 288, and five 144-wide slots fill
        // the 720-wide bar.
        float x = (i - 2) * ButtonWidth;
        var button = UIFactory.Button("Btn" + (i + 1), bar, UiSprites.TabNormal, new Vector2(x, -2), new Vector2(ButtonWidth - 10, 124),
            botton.OnBtnListener);
        button.pressScale = 1f; // the icon's lift is the feedback
        var t = button.transform;
        var glow = UIFactory.Image("Bg", t, Color.white, new Vector2(0, 6), new Vector2(ButtonWidth + 4, 146), UiSprites.TabSelected);
        // The glow is 148 wide on a 134-wide button, so it must not catch presses in the overhang.
        glow.raycastTarget = false;
        glow.gameObject.SetActive(false);
        var iconImage = UIFactory.Icon("Icon", t, icon, Vector2.Zero, 92);
        var text = UIFactory.Outlined(UIFactory.Text("Text", t, label, 30, Palette.TextLight, new Vector2(0, -44), new Vector2(ButtonWidth, 40), bold: true));
        text.gameObject.SetActive(false);
        botton.BgList.Add(glow.gameObject);
        botton.iconList.Add(iconImage.transform);
        botton.textList.Add(text);
    }
}
