/*
 * Checks which changes give a label a new look, the value that decides whether its picture must be
 * painted again, and which are left to fade or to the transform. Label builds a styled sample, and
 * a test reads its look, changes something and compares. The changes come as named delegates, so
 * one theory covers them and a failure can say which one was missed. Further tests cover the fade
 * value and the isLayered flag.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Tests.Engine;

/// <summary>A label's look decides when the window paints its picture again.</summary>
public class TextLookTests
{
    /// <summary>
    /// The sample has an outline and a shadow from the start, so a change to the colour of either
    /// has something visible to act on.
    /// </summary>
    static Text Label(string text = "+1.5K")
    {
        var canvas = Canvas.Create();
        var label = SceneObject.CreateUI("Pop", canvas.transform).AddComponent<Text>();
        label.rectTransform.sizeDelta = new Vector2(200, 60);
        label.text = text;
        label.outlineWidth = 3;
        label.shadowOffset = new Vector2(0, -3);
        return label;
    }

    /// <summary>
    /// Each change is a delegate because the label does not exist yet when the data is built. A new
    /// entry must set a value that differs from the one Label gives, as outline width 2 does
    /// against 3, or the look would rightly stay the same.
    /// </summary>
    public static TheoryData<string, Action<Text>> Changes => new()
    {
        { "text", t => t.text = "+3.0K" },
        { "font size", t => t.fontSize = 40 },
        { "bold", t => t.bold = true },
        { "alignment", t => t.alignment = TextAnchor.MiddleCenter },
        { "rectangle size", t => t.rectTransform.sizeDelta = new Vector2(300, 60) },
        { "colour", t => t.color = Color.red },
        { "outline colour", t => t.outlineColor = Color.white },
        { "outline width", t => t.outlineWidth = 2 },
        { "shadow colour", t => t.shadowColor = Color.red },
        { "shadow offset", t => t.shadowOffset = new Vector2(2, -2) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Changing_the_text_or_its_style_changes_the_look(string what, Action<Text> change)
    {
        using var host = new GameHost();
        var label = Label();
        var before = label.look;
        change(label);
        Assert.True(label.look != before, $"a new {what} kept the old look");
    }

    [Fact]
    public void Moving_turning_scaling_or_tinting_a_label_keeps_its_look()
    {
        using var host = new GameHost();
        var label = Label();
        var before = label.look;
        label.rectTransform.anchoredPosition = new Vector2(40, 90);
        label.transform.localScale = new Vector3(1.2f, 1.2f, 1);
        label.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        label.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        // One frame runs first, so a look altered by the frame's own work would be noticed as
        // well.
        host.Step();
        Assert.Equal(before, label.look);
    }

    [Fact]
    public void Fading_every_colour_together_keeps_the_look_and_becomes_the_fade()
    {
        using var host = new GameHost();
        var label = Label();
        label.shadowColor = new Color(0, 0, 0, 0.4f);
        var before = label.look;
        foreach (float alpha in new[] { 0.8f, 0.5f, 0.1f })
        {
            label.color = Color.white.WithAlpha(alpha);
            label.outlineColor = Color.black.WithAlpha(alpha);
            // The shadow starts at alpha 0.4 and is scaled along with the rest, so the three
            // alphas keep their ratio. At alpha 0.5 they are 0.5, 0.5 and 0.2, and the fade is
            // 0.5.
            label.shadowColor = new Color(0, 0, 0, 0.4f * alpha);
            Assert.Equal(before, label.look);
            Assert.Equal(alpha, label.fade, 4);
        }
    }

    [Fact]
    public void A_label_with_a_colour_tag_is_never_faded_as_a_whole()
    {
        using var host = new GameHost();
        var label = Label("<color=#ff0000>+10</color>");
        label.color = Color.white.WithAlpha(0.5f);
        label.outlineColor = Color.black.WithAlpha(0.5f);
        // The tag gives the letters a colour of their own, which label.color does not fade, so one
        // common factor cannot describe the label.
        Assert.Equal(1f, label.fade);
    }

    [Fact]
    public void Only_labels_with_an_outline_a_shadow_or_bold_letters_are_layered()
    {
        using var host = new GameHost();
        var label = Label();
        Assert.True(label.isLayered);
        label.outlineWidth = 0;
        label.shadowOffset = Vector2.Zero;
        Assert.False(label.isLayered);
        // The outline and shadow are still off here, so the bold tag inside the text is enough by
        // itself to make the label layered.
        label.text = "<b>9</b>";
        Assert.True(label.isLayered);
    }
}
