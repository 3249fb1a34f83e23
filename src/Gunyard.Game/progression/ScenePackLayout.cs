/*
 * Builds the base page's object tree and returns the page with its fields filled, plus the 3D
 * root. The floor and look cameras come from a build around one render texture, which a stretched
 * picture shows; holders, one per floor, later receive the pooled build and lock buttons. The
 * buttons made here share ScenePack.BtnClick, which picks the action by object name, so renaming
 * one here without its case there leaves it dead.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The base page: the 3D base over the whole page, the hammer and key counters, and the hammer, key and look buttons.</summary>
public static class ScenePackLayout
{
    const int Width = 720, Height = 1280;

    /// <summary>Builds the page and the base; <paramref name="model"/> is the base's 3D root.</summary>
    public static ScenePack Build(Transform parent, out SceneObject model)
    {
        var root = PageChrome.Root(nameof(ScenePack), parent, out var layout);
        var page = root.AddComponent<ScenePack>();
        page.anim = PageChrome.Clips(root, ScenePack.ExitClip, ScenePack.EnterClip);

        var picture = SceneObject.CreateUI("Base", layout).AddComponent<RawImage>();
        picture.rectTransform.Stretch();
        page.view = picture.rectTransform;
        root.AddComponent<SceneDrag>().page = page; // on the root, so a drag that starts on a button moves the floors too
        var target = new RenderTexture(Width, Height, "Base");
        picture.renderTexture = target;
        var control = SceneControlLayout.Build(target, out page.sceneCamera, out page.camera_Scene);
        SceneControl._instance = control; // the base stays inactive until the page opens it
        model = control.gameObject;
        // Holder r becomes parents[r], the index CreateButtons and Show use for room r. It is
        // stretched like the picture because PlaceOver turns a viewport point into an offset from
        // the view's centre: x 0.75 on a view 720 wide gives 180.
        for (int r = 0; r < FloorSnap.Floors; r++)
        {
            var holder = SceneObject.CreateUI("Room" + r + "Buttons", layout);
            holder.rectTransform.Stretch();
            page.parents.Add(holder.transform);
        }

        PageChrome.Title(root.transform, ProgressionTexts.BaseTitle, page.BtnClick);
        page.HammerText = Counter(layout, "Hammer", "hammer", -130);
        page.KeyText = Counter(layout, "Key", "key", 130);

        // Spans x -320 to -20 and so overlaps AdKeyBtn, -160 to 160 at the same height; Show
        // therefore turns on either the hammer pair or the key button.
        page.AdGetBtn = DialogKit.Action(layout, "AdGetBtn", ButtonColor.Purple, ProgressionTexts.HammerVideo, "video", new Vector2(-170, -540), new Vector2(300, 96),
            page.BtnClick, TextSize.Body).gameObject;
        // The 6 in the label is typed by hand and has to match ScenePack.BoughtHammers, the count
        // BtnClick pays out.
        page.DiaGetBtn = DialogKit.Action(layout, "DiaGetBtn", ButtonColor.Blue, ProgressionTexts.HammerBuy + "→6", "diamond", new Vector2(170, -540), new Vector2(300, 96),
            page.BtnClick, TextSize.Body).gameObject;
        page.AdKeyBtn = DialogKit.Action(layout, "AdKeyBtn", ButtonColor.Purple, ProgressionTexts.KeyVideo, "video", new Vector2(0, -540), new Vector2(320, 96),
            page.BtnClick, TextSize.Body).gameObject;
        page.LockAllBtn = DialogKit.Action(layout, "LockAllBtn", ButtonColor.Yellow, ProgressionTexts.OpenAll, "key", new Vector2(0, -420), new Vector2(340, 100),
            page.BtnClick).gameObject;
        // Both round buttons share one spot; TakeLook and CloseLook swap them.
        page.LookBtn = Round(layout, "LookBtn", ButtonColor.Green, "crosshair", ProgressionTexts.Look, page);
        page.CloseLookBtn = Round(layout, "CloseLookBtn", ButtonColor.Red, "back", ProgressionTexts.Back, page);
        return page;
    }

    /// <summary>A counter: its icon first (flights land on it), then its number.</summary>
    static Text Counter(Transform layout, string name, string icon, float x)
    {
        var pill = UIFactory.Image(name + "Counter", layout, Palette.Navy.WithAlpha(0.7f), new Vector2(x, 385), new Vector2(220, 64), UiSprites.Pill);
        pill.raycastTarget = false;
        // Has to stay the pill's first child: ScenePack.Gain finds the flight's target as child 0
        // of the number's parent.
        UIFactory.Icon("Icon", pill.transform, icon, new Vector2(-80, 2), 60);
        return UIFactory.Outlined(UIFactory.Text(name + "Text", pill.transform, "0", TextSize.Label, Palette.TextLight, new Vector2(20, 2), new Vector2(140, 56), bold: true), 2.5f);
    }

    static SceneObject Round(Transform layout, string name, ButtonColor color, string icon, string label, ScenePack page)
    {
        var button = UIFactory.IconButton(name, layout, color, icon, new Vector2(285, 385), 88, page.BtnClick);
        UIFactory.Outlined(UIFactory.Text("Label", button.transform, label, TextSize.Hint, Palette.TextLight, new Vector2(0, -54), new Vector2(120, 32), bold: true), 2.5f);
        return button.gameObject;
    }
}
