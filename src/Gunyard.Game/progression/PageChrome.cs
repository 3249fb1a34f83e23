using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>What the collection pages share: the full-screen root with its backdrop, the title plate with the back button, the exit clip and the page dots.</summary>
public static class PageChrome
{
    /// <summary>The page's root over the main screen, inactive, with its backdrop and its content container "Layout".</summary>
    public static SceneObject Root(string name, Transform parent, out RectTransform layout)
    {
        var root = SceneObject.CreateUI(name, parent);
        root.SetActive(false);
        root.rectTransform.Stretch();
        var backdrop = UIFactory.Image("Backdrop", root.transform, Color.white, UiSprites.Backdrop);
        backdrop.rectTransform.Stretch();
        layout = SceneObject.CreateUI("Layout", root.transform).rectTransform;
        layout.Stretch();
        return root;
    }

    /// <summary>The title plate at the top with the back button ("CloseBtn") on its left.</summary>
    public static Text Title(Transform parent, string title, Action<SceneObject> onClick)
    {
        var plate = UIFactory.Image("TitlePlate", parent, Color.white, new Vector2(0, 480), new Vector2(340, 84), UiSprites.Ribbon);
        plate.raycastTarget = false;
        var text = UIFactory.Outlined(UIFactory.Text("Title", plate.transform, title, TextSize.Title, Palette.TextLight, new Vector2(0, 6), new Vector2(320, 70), bold: true));
        UIFactory.IconButton("CloseBtn", parent, ButtonColor.Red, "back", new Vector2(-290, 480), 84, onClick);
        return text;
    }

    /// <summary>The page's clips: <paramref name="outClip"/> shrinks its content away, <paramref name="inClip"/> (if any) swells it in.</summary>
    public static ClipPlayer Clips(SceneObject root, string outClip, string? inClip = null)
    {
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(Scale(outClip, Curves.Keys(0f, 1f, 0.07f, 1.04f, 0.22f, 0f)));
        if (inClip != null) player.AddClip(Scale(inClip, Curves.Keys(0f, 0.85f, 0.16f, 1.03f, 0.26f, 1f)));
        return player;
    }

    static AnimationClip Scale(string clip, AnimationCurve scale) =>
        new AnimationClip(clip).AddCurve(ClipProperty.LocalScaleX, scale, "Layout").AddCurve(ClipProperty.LocalScaleY, scale, "Layout");

    /// <summary>One dot per page, centred at <paramref name="position"/>, the first one lit.</summary>
    public static List<Image> Dots(Transform parent, int pages, Vector2 position)
    {
        var dots = new List<Image>();
        for (int i = 0; i < pages; i++)
        {
            var dot = UIFactory.Image("Point" + i, parent, Color.white, position + new Vector2(40 * (i - (pages - 1) / 2f), 0), new Vector2(26, 26),
                UiSprites.PagerDot(i == 0));
            dot.raycastTarget = false;
            dots.Add(dot);
        }
        return dots;
    }

    /// <summary>The hidden template of one list page; <paramref name="wire"/> names the transform its items go under.</summary>
    public static T ListPage<T>(Transform layout, string name, Vector2 size, Action<T, Transform> wire) where T : Behaviour, new()
    {
        var go = SceneObject.CreateUI(name, layout);
        go.rectTransform.sizeDelta = size;
        go.SetActive(false);
        var page = go.AddComponent<T>();
        wire(page, go.transform);
        return page;
    }

    /// <summary>The left and right arrows of a pager, "LeftBtn" and "RightBtn".</summary>
    public static void Arrows(Transform parent, float y, float x, Action<SceneObject> onClick)
    {
        UIFactory.IconButton("LeftBtn", parent, ButtonColor.Blue, "back", new Vector2(-x, y), 64, onClick);
        var right = UIFactory.IconButton("RightBtn", parent, ButtonColor.Blue, "back", new Vector2(x, y), 64, onClick);
        right.transform.localScale = new Vector3(-1, 1, 1);
    }
}
