/*
 * Drives sliders, toggle groups and scroll lists with a simulated pointer and checks the state
 * they end in. Each test opens a GameHost, builds a Canvas under it, and sends presses, moves and
 * releases through a PointerDriver. MakeSlider and MakeList lay out the scenes from UITestKit
 * boxes. The expected numbers follow from those box sizes, so changing a size there changes the
 * asserts too.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class UIControlTests
{
    /// <summary>A 400-wide bar from x 160 to 560 at y 600, with a fill and a handle on a track.</summary>
    static Slider MakeSlider(Transform canvas)
    {
        var bar = UITestKit.Box("VolumeSlider", canvas, 360, 600, 400, 40);
        var track = SceneObject.CreateUI("Track", bar.transform).rectTransform;
        track.Stretch();
        var fill = UITestKit.Box("Fill", track, 0, 0, 0, 0).rectTransform;
        fill.Stretch();
        var handle = UITestKit.Box("Handle", track, 0, 20, 30, 50).rectTransform;
        var slider = bar.With<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_and_moves_fill_and_handle()
    {
        using var host = new GameHost();
        var slider = MakeSlider(Canvas.Create().transform);
        var changes = new List<float>();
        slider.onValueChanged.AddListener(changes.Add);
        var pointer = new PointerDriver(host);

        pointer.Drag(new Vector2(200, 600), new Vector2(460, 610), frames: 4);
        // The bar starts at x 160 and is 400 wide, so x 460 gives (460 - 160) / 400 = 0.75; the 10
        // units of vertical drift play no part.
        Assert.Equal(0.75f, slider.value, 3);
        Assert.Equal(0.75f, slider.fillRect!.anchorMax.X, 3);
        Assert.Equal(460f, PointerDriver.CentreOf(slider.handleRect!.gameObject).X, 1);
        Assert.Equal(0.1f, changes[0], 3); // the press itself sets the value, no threshold

        slider.maxValue = 10;
        slider.wholeNumbers = true;
        // Three quarters of 0 to 10 is 7.5. Rounding half up and rounding half to even both give 8
        // here, so this value does not tell them apart.
        pointer.Tap(new Vector2(460, 600));
        Assert.Equal(8f, slider.value); // 7.5 rounds up

        slider.draggable = false;
        // If it were accepted, this tap would set 0.1 of 10, which is 1.
        pointer.Tap(new Vector2(200, 600));
        Assert.Equal(8f, slider.value);
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on_unless_switching_off_is_allowed()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        for (int i = 0; i < 3; i++)
        {
            var box = UITestKit.Box("Tab" + i, canvas.transform, 160 + 200 * i, 300, 150, 80);
            var mark = UITestKit.Box("Check", box.transform, 75, 40, 40, 40);
            var toggle = box.With<Toggle>();
            toggle.graphic = mark;
            toggle.group = group;
            toggles.Add(toggle);
        }
        // Switched on before the listeners are added, so the log holds only what the tap causes.
        toggles[0].isOn = true;
        var log = new List<string>();
        foreach (var t in toggles) t.onValueChanged.AddListener(on => log.Add(t.name + "=" + on));
        var pointer = new PointerDriver(host);

        pointer.Tap(toggles[1].gameObject);
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.isOn));
        Assert.Equal(new[] { "Tab0=False", "Tab1=True" }, log);
        // Rebuilding after the tap lets Contains show whether each check mark is really drawn,
        // beyond what isOn says.
        host.Events.drawList.Build();
        Assert.False(host.Events.drawList.Contains(toggles[0].graphic!));
        Assert.True(host.Events.drawList.Contains(toggles[1].graphic!));

        pointer.Tap(toggles[1].gameObject);
        Assert.True(toggles[1].isOn);

        group.allowSwitchOff = true;
        pointer.Tap(toggles[1].gameObject);
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>A 400 x 400 view at the canvas centre over content 400 x 1200 hanging from the view's top, with a button.</summary>
    static (ScrollRect scroll, Button button) MakeList(Transform canvas)
    {
        var view = UITestKit.Box("ShopList", canvas, 360, 640, 400, 400);
        view.gameObject.AddComponent<RectMask2D>();
        var content = SceneObject.CreateUI("Content", view.transform).rectTransform;
        // Anchoring and pivoting at the top centre makes anchoredPosition.Y zero when the two top
        // edges meet, and positive as the content moves up. With 1200 units in a 400-high view,
        // the scroll range is 0 to 800.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(400, 1200);
        var button = UITestKit.Box("BuyBtn", content, 200, 1100, 300, 150).With<Button>();
        var scroll = view.With<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        // Without inertia the content stays where a drag within the range leaves it, so positions
        // can be asserted right after the release.
        scroll.inertia = false;
        return (scroll, button);
    }

    [Fact]
    public void Normalized_position_maps_the_content_range_both_ways()
    {
        using var host = new GameHost();
        var (scroll, _) = MakeList(Canvas.Create().transform);
        var content = scroll.content!;

        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3); // top edge at the view's top
        // Position 1 is the top and 0 the bottom, so Y = (1 - position) * 800: 0.25 gives 600, and
        // Y 400 reads back as 0.5.
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(800f, content.anchoredPosition.Y, 2);
        scroll.verticalNormalizedPosition = 0.25f;
        Assert.Equal(600f, content.anchoredPosition.Y, 2);
        content.anchoredPosition = new Vector2(0, 400);
        Assert.Equal(0.5f, scroll.normalizedPosition.Y, 3);

        var reported = new List<Vector2>();
        // The listener joins after the content was moved and still hears of it, because the change
        // is reported during the step, not at the assignment.
        scroll.onValueChanged.AddListener(reported.Add);
        host.Step();
        Assert.Equal(0.5f, reported.Last().Y, 3);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_the_button_under_the_finger()
    {
        using var host = new GameHost();
        var (scroll, button) = MakeList(Canvas.Create().transform);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var pointer = new PointerDriver(host);
        // A fixed canvas point, taken while the list is at its top; it does not follow the button
        // when the content scrolls.
        var onButton = PointerDriver.CentreOf(button.gameObject);

        pointer.Drag(onButton, onButton + new Vector2(0, 6), frames: 2); // a shaky tap still clicks
        Assert.Equal(1, clicks);

        pointer.Press(onButton);
        for (int i = 1; i <= 5; i++) pointer.Move(onButton + new Vector2(0, 40 * i));
        Assert.False(button.isPressed); // the scroll took the press away
        // The release is over the button again, yet gives no click, since the drag has already
        // cancelled the press. The drag began 40 units higher, so returning here pulls the content
        // below its top.
        pointer.Move(onButton);
        pointer.Release();
        Assert.Equal(1, clicks);
        host.RunSeconds(1); // pulled below the top edge at the end: springs back
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y, 1);

        // The content follows the finger from where the drag began (the first 50-unit step).
        pointer.Drag(onButton, onButton + new Vector2(0, 300), frames: 6);
        Assert.Equal(250f, scroll.content!.anchoredPosition.Y, 1);
        Assert.Equal(1f - 250f / 800f, scroll.verticalNormalizedPosition, 3);

        // Steps are 150 units and the first only begins the drag, so 750 more on top of 250 asks
        // for 1000, past the limit of 800.
        pointer.Drag(onButton, onButton + new Vector2(0, 900), frames: 6); // pulled past the bottom: springs back
        host.RunSeconds(1);
        Assert.Equal(800f, scroll.content!.anchoredPosition.Y, 1);
        Assert.Equal(1, clicks);
    }
}
