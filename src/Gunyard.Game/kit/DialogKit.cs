using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.Layouts.Merge;

/// <summary>The parts the board's dialogs share: a dimmed backdrop with a window that pops in, buttons, showcases.</summary>
static class DialogKit
{
    /// <summary>The backdrop and a titled window that swells in whenever the dialog shows.</summary>
    public static RectTransform Window(BaseDlg dlg, string title, Vector2 position, Vector2 size)
    {
        UIFactory.Dim(dlg.transform, UiClips.DimAlpha);
        var window = UIFactory.Window("Window", dlg.transform, title, position, size);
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
        return UIFactory.IconButton(name, window, ButtonColor.Red, "close", new Vector2(size.X / 2 - 46, size.Y / 2 - 44), 72, onClick);
    }

    /// <summary>A wide button with an optional icon before its label.</summary>
    public static Button Action(Transform parent, string name, ButtonColor color, string label, string? icon, Vector2 position,
        Vector2 size, Action<SceneObject> onClick, int fontSize = 34)
    {
        var button = UIFactory.Button(name, parent, UiSprites.Button(color), position, size, onClick);
        float textX = icon == null ? 0 : 26;
        if (icon != null) UIFactory.Icon("Icon", button.transform, icon, new Vector2(-size.X / 2 + 48, 4), 58);
        UIFactory.Outlined(UIFactory.Text("Label", button.transform, label, fontSize, Palette.TextLight, new Vector2(textX, 4),
            new Vector2(size.X - 60, size.Y - 20), bold: true));
        return button;
    }

    /// <summary>Dark text on a window's cream face.</summary>
    public static Text Body(Transform parent, string name, string text, int fontSize, Vector2 position, float width = 500) =>
        UIFactory.Text(name, parent, text, fontSize, Palette.TextDark, position, new Vector2(width, fontSize + 24), bold: true);

    /// <summary>A big picture with a soft glow and turning rays behind it.</summary>
    public static Image Showcase(Transform parent, string name, Sprite sprite, Vector2 position, float size)
    {
        var rays = UIFactory.Image(name + "Rays", parent, Color.Hex(0xFFE680, 0.65f), position, new Vector2(size * 2.1f, size * 2.1f), UiSprites.Rays);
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
