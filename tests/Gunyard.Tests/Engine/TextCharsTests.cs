/*
 * Checks that a Text label can be fed characters through SetText without making strings, and that
 * what it shows stays right. Counter builds a label under a canvas, and each test creates its
 * GameHost before calling it. Two tests compare the thread's allocated bytes before and after a
 * run of changes, so whatever may allocate once has to happen before the first reading. The others
 * compare text, layout version and segments after a change or a copy.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Tests.Engine;

/// <summary>A counter shows characters from its own buffer, so a number that changes every frame makes no strings.</summary>
public class TextCharsTests
{
    static Text Counter()
    {
        var canvas = Canvas.Create();
        var label = SceneObject.CreateUI("Count", canvas.transform).AddComponent<Text>();
        label.rectTransform.sizeDelta = new Vector2(300, 60);
        label.outlineWidth = 3;
        return label;
    }

    [Fact]
    public void Characters_show_as_the_text_and_the_same_characters_change_nothing()
    {
        using var host = new GameHost();
        var label = Counter();

        Assert.True(label.SetText("12.5K"));
        // The version stands for one built layout. If it is unchanged after the second SetText,
        // equal characters did not cause a rebuild.
        int version = label.GetLayout().version;

        Assert.False(label.SetText("12.5K"));
        Assert.Equal(version, label.GetLayout().version);
        Assert.Equal("12.5K", label.text);
        Assert.Equal("12.5K", label.GetLayout().segments[0].text);

        label.text = "<color=#FF0000>9</color>";
        // The visible character is 9 both times, yet this counts as a change, because the markup
        // and its red colour have to go.
        Assert.True(label.SetText("9"));
        Assert.Equal("9", label.plainText);
        Assert.Null(label.GetLayout().segments[0].color);
    }

    [Fact]
    public void A_number_changing_every_frame_allocates_nothing()
    {
        using var host = new GameHost();
        var label = Counter();
        var digits = new char[16];
        void Show(int value)
        {
            // TryFormat writes the digits into the shared array, so the test itself makes no
            // string. The largest value, 123456 + 199 * 37 = 130819, has six digits like the
            // warm-up values, so no buffer needs to grow later.
            value.TryFormat(digits, out int n);
            label.SetText(digits.AsSpan(0, n));
            _ = label.GetLayout();
            _ = label.look;
        }
        for (int i = 0; i < 10; i++) Show(100000 + i); // the buffer and the layout's lists have their size

        // The counter covers the current thread alone, so both readings and the work between them
        // must stay on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Show(123456 + i * 37);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((123456 + 199 * 37).ToString(), label.text);
    }

    [Fact]
    public void A_copy_keeps_its_characters_when_the_original_counts_on()
    {
        using var host = new GameHost();
        var label = Counter();
        label.SetText("41");

        // The label is copied while it shows 41. If the two shared a character buffer, the next
        // SetText would change the copy too.
        var copy = SceneObject.Instantiate(label.gameObject).GetComponent<Text>()!;
        label.SetText("42");

        Assert.Equal("41", copy.text);
        Assert.Equal("41", copy.GetLayout().segments[0].text);
        Assert.Equal("42", label.text);
    }

    [Fact]
    public void Reserved_room_keeps_what_the_label_shows_and_spares_the_first_change_its_buffer()
    {
        using var host = new GameHost();
        var counted = Counter();
        counted.SetText("41");
        // One label got its content through SetText and the other through the text property, so
        // Reserve is tried on both ways of holding it.
        var written = Counter();
        written.text = "x";

        counted.Reserve(32);
        written.Reserve(32);
        Assert.Equal("41", counted.text);
        Assert.Equal("x", written.text);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // These are 24 characters, far more than the two shown before but within the 32 reserved.
        counted.SetText("+12345678901234567890123");
        written.SetText("+987.6K");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("+12345678901234567890123", counted.text);
        Assert.Equal("+987.6K", written.text);
    }
}
