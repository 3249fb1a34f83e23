/*
 * Creates interface objects for layouts: each builder makes an object under the given parent, adds
 * and sets up its component, and returns that component so the caller can adjust or wire it
 * further. The placed Image overload and Text finish through Place, and Bar is put together from
 * two images and a slider. The class keeps no state.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Layouts;

/// <summary>Small builders the layouts share: an image, a text, a button, a bar, each placed in one call.</summary>
public static class UIFactory
{
    public static Image Image(string name, Transform parent, Color color, Sprite? sprite = null)
    {
        var image = SceneObject.CreateUI(name, parent).AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        // A sprite with a border is sliced so its corners keep their shape at any size; without a
        // sprite the image is a plain block of the colour.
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
        // Lettering lets the pointer through, so a label does not block the control beneath it.
        label.raycastTarget = false;
        Place(label.rectTransform, position, size);
        return label;
    }

    /// <summary>A non-interactive progress bar: a track with a horizontally filled image inside.</summary>
    public static Slider Bar(string name, Transform parent, Vector2 position, Vector2 size, out Image fill,
        Sprite? track = null, Sprite? fillSprite = null)
    {
        // A supplied sprite is tinted white to show its own colours; the translucent black is only
        // for a bare track.
        var back = Image(name, parent, track == null ? new Color(0, 0, 0, 0.35f) : Color.white, position, size, track);
        back.raycastTarget = false;
        fill = Image("Fill", back.transform, fillSprite == null ? Color.Hex(0xFFC93C) : Color.white, fillSprite);
        fill.rectTransform.Stretch();
        // Must follow the Image call, which may already have chosen Sliced for a bordered sprite.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        // The range 0 to 1 matches fillAmount, so one share suits both. fillRect is not set here:
        // the caller assigns it or drives the returned fill itself.
        var slider = back.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.minValue = 0;
        slider.maxValue = 1;
        return slider;
    }

    public static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        // Anchors and pivot stay as they are, so position and size are read relative to whatever
        // anchors the rectangle already has.
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }
}
