using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.Kit;

/// <summary>
/// What every dialog is built with: its root, a dimmed backdrop with a titled window that pops in and out, the
/// close cross, body texts, action buttons and showcases. A dialog's layout declares its title, body and buttons.
/// </summary>
public static class DialogKit
{
    /// <summary>
    /// A dialog's root, stretched over the screen and named after its class. It starts inactive, so no hook of the
    /// dialog runs before the layout has wired it; opening it activates it.
    /// </summary>
    public static T Dialog<T>(Transform? parent, DlgId id) where T : BaseDlg, new()
    {
        var root = SceneObject.CreateUI(typeof(T).Name, parent);
        root.SetActive(false);
        root.rectTransform.Stretch();
        var dlg = root.AddComponent<T>();
        dlg.id = id;
        return dlg;
    }

    /// <summary>The darkened screen behind a dialog; it catches the pointer so nothing below can be pressed.</summary>
    public static Image Backdrop(Transform parent, float alpha)
    {
        var dim = UIFactory.Image("Dim", parent, Color.black.WithAlpha(alpha));
        dim.rectTransform.Stretch();
        return dim;
    }

    /// <summary>A popup window with its title in the header band; returns the window's rectangle.</summary>
    public static RectTransform Frame(string name, Transform parent, string title, Vector2 position, Vector2 size)
    {
        var window = UIFactory.Image(name, parent, Color.white, position, size, UiSprites.Window);
        var header = size.Y / 2 - Spacing.HeaderInset;
        UIFactory.Outlined(UIFactory.Text("Title", window.transform, title, TextSize.Title, Palette.TextLight, new Vector2(0, header), new Vector2(size.X - 160, 70), bold: true));
        return window.rectTransform;
    }

    /// <summary>The backdrop and a titled window that swells in whenever the dialog shows.</summary>
    public static RectTransform Window(BaseDlg dlg, string title, Vector2 position, Vector2 size)
    {
        Backdrop(dlg.transform, UiClips.DimAlpha);
        var window = Frame("Window", dlg.transform, title, position, size);
        var pop = dlg.gameObject.AddComponent<ClipPlayer>();
        pop.clip = UiClips.Enter("Window", "Dim");
        pop.AddClip(UiClips.Exit("Window", "Dim"));
        pop.playAutomatically = true;
        return window;
    }

    /// <summary>The red close cross in the window's top-right corner.</summary>
    public static Button Close(RectTransform window, Action<SceneObject> onClick, string name = "HideBtn")
    {
        var size = window.sizeDelta;
        return UIFactory.IconButton(name, window, ButtonColor.Red, "close", new Vector2(size.X / 2 - Spacing.CornerInset, size.Y / 2 - Spacing.HeaderInset), 72, onClick);
    }

    /// <summary>A wide button with an optional icon before its label.</summary>
    public static Button Action(Transform parent, string name, ButtonColor color, string label, string? icon, Vector2 position,
        Vector2 size, Action<SceneObject> onClick, int fontSize = TextSize.Label)
    {
        var button = UIFactory.Button(name, parent, UiSprites.Button(color), position, size, onClick);
        float textX = icon == null ? 0 : 26;
        if (icon != null) UIFactory.Icon("Icon", button.transform, icon, new Vector2(-size.X / 2 + 48, 4), 58);
        UIFactory.Outlined(UIFactory.Text("Label", button.transform, label, fontSize, Palette.TextLight, new Vector2(textX, 4),
            new Vector2(size.X - 60, size.Y - 20), bold: true));
        return button;
    }

    /// <summary>
    /// The offer pair at the foot of a window: pay diamonds on the left (<paramref name="price"/>), watch a video on
    /// the right; <paramref name="pairOffset"/> is each button's distance from the middle.
    /// </summary>
    public static (Button Pay, Button Video) PayOrVideo(Transform window, string payName, string price, string videoName,
        string videoLabel, float y, Vector2 size, Action<SceneObject> onClick, float pairOffset = Spacing.PairOffset,
        int payFontSize = TextSize.Label)
    {
        var pay = Action(window, payName, ButtonColor.Blue, price, "diamond", new Vector2(-pairOffset, y), size, onClick, payFontSize);
        var video = Action(window, videoName, ButtonColor.Purple, videoLabel, "video", new Vector2(pairOffset, y), size, onClick);
        return (pay, video);
    }

    /// <summary>Dark text on a window's cream face.</summary>
    public static Text Body(Transform parent, string name, string text, int fontSize, Vector2 position, float width = 500) =>
        UIFactory.Text(name, parent, text, fontSize, Palette.TextDark, position, new Vector2(width, fontSize + 24), bold: true);

    /// <summary>A big picture with a soft glow and turning rays behind it.</summary>
    public static Image Showcase(Transform parent, string name, Sprite sprite, Vector2 position, float size)
    {
        var rays = UIFactory.Image(name + "Rays", parent, Palette.ShowcaseRays, position, new Vector2(size * 2.1f, size * 2.1f), UiSprites.Rays);
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<Gunyard.Game.Merge.Aperture>().degreesPerSecond = 40f;
        var glow = UIFactory.Image(name + "Glow", parent, Color.white.WithAlpha(0.8f), position, new Vector2(size * 1.5f, size * 1.5f), UiSprites.Glow);
        glow.raycastTarget = false;
        var picture = UIFactory.Image(name, parent, Color.white, position, new Vector2(size, size), sprite);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        return picture;
    }
}
