using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.Kit;

/// <summary>Small builders the layouts share: an image, a text, a button, a bar, each placed in one call.</summary>
public static class UIFactory
{
    /// <summary>How far a held button shrinks.</summary>
    public const float PressScale = 0.93f;

    public static Image Image(string name, Transform parent, Color color, Sprite? sprite = null)
    {
        var image = SceneObject.CreateUI(name, parent).AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        if (sprite != null && sprite.border != Vector4.Zero) image.type = ImageType.Sliced;
        return image;
    }

    public static Image Image(string name, Transform parent, Color color, Vector2 position, Vector2 size, Sprite? sprite = null)
    {
        var image = Image(name, parent, color, sprite);
        Place(image.rectTransform, position, size);
        return image;
    }

    public static Text Text(string name, Transform parent, string text, int fontSize, Color color,
        Vector2 position, Vector2 size, bool bold = false, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = SceneObject.CreateUI(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        label.alignment = alignment;
        label.raycastTarget = false;
        Place(label.rectTransform, position, size);
        return label;
    }

    /// <summary>A non-interactive progress bar: a track with a horizontally filled image inside.</summary>
    public static Slider Bar(string name, Transform parent, Vector2 position, Vector2 size, out Image fill,
        Sprite? track = null, Sprite? fillSprite = null)
    {
        var back = Image(name, parent, track == null ? Palette.BarTrack : Color.white, position, size, track);
        back.raycastTarget = false;
        fill = Image("Fill", back.transform, fillSprite == null ? Palette.Amber : Color.white, fillSprite);
        fill.rectTransform.Stretch();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        var slider = back.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.minValue = 0;
        slider.maxValue = 1;
        return slider;
    }

    /// <summary>A picture of the icon set that does not catch the pointer.</summary>
    public static Image Icon(string name, Transform parent, string icon, Vector2 position, float size)
    {
        var image = Image(name, parent, Color.white, position, new Vector2(size, size), Icons.Get(icon));
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A pressable picture that reports its own object to <paramref name="onClick"/> (name-based dispatch).</summary>
    public static Button Button(string name, Transform parent, Sprite sprite, Vector2 position, Vector2 size,
        Action<SceneObject> onClick)
    {
        var image = Image(name, parent, Color.white, position, size, sprite);
        var button = image.gameObject.AddComponent<Button>();
        button.pressScale = PressScale;
        button.AddClickHandler(onClick);
        return button;
    }

    /// <summary>A glossy button with a label on its face.</summary>
    public static Button LabelButton(string name, Transform parent, ButtonColor color, string label, Vector2 position,
        Vector2 size, Action<SceneObject> onClick, int fontSize = 36)
    {
        var button = Button(name, parent, UiSprites.Button(color), position, size, onClick);
        Outlined(Text("Label", button.transform, label, fontSize, Palette.TextLight, new Vector2(0, 4), size, bold: true));
        return button;
    }

    /// <summary>A round glossy button carrying an icon.</summary>
    public static Button IconButton(string name, Transform parent, ButtonColor color, string icon, Vector2 position,
        float size, Action<SceneObject> onClick)
    {
        var button = Button(name, parent, UiSprites.RoundButton(color), position, new Vector2(size, size * 100 / 96f), onClick);
        Icon("Icon", button.transform, icon, new Vector2(0, size * 0.05f), size * 0.62f);
        return button;
    }

    /// <summary>White game lettering: a dark outline and a soft drop shadow keep it readable on any picture.</summary>
    public static Text Outlined(Text text, float width = 3f)
    {
        text.outlineColor = Palette.TextOutline;
        text.outlineWidth = width;
        text.shadowColor = Palette.Shadow;
        text.shadowOffset = new Vector2(0, -3);
        return text;
    }

    /// <summary>Pins a rectangle to its parent's top edge (y counts down from it).</summary>
    public static void AnchorTop(RectTransform rect)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
    }

    public static void AnchorBottom(RectTransform rect)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
        rect.pivot = new Vector2(0.5f, 0f);
    }

    public static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }
}
