/*
 * Checks how pointer input finds its target and which events follow: hit order, clicks, drags,
 * enter and exit, and mask clipping. PointerDriver feeds positions to the host, and the tests then
 * read hits, the EventLog entries, click counts or the draw list. Where two objects take part,
 * their EventLogs share one list, so the order of events between objects can be asserted too. The
 * last test measures memory allocated while dragging.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class UIPointerTests
{
    /// <summary>
    /// Relies on RaycastAll listing the top-most hit first; returns null when nothing is hit.
    /// </summary>
    static SceneObject? TopAt(GameHost host, float x, float y)
    {
        var hits = new List<RaycastResult>();
        host.Events.RaycastAll(new Vector2(x, y), hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    [Fact]
    public void Top_most_target_follows_draw_order_sorting_and_ray_blocking_groups()
    {
        using var host = new GameHost();
        var board = Canvas.Create("Board");
        var a = UITestKit.Box("A", board.transform, 300, 300, 200, 200);
        var b = UITestKit.Box("B", board.transform, 350, 350, 200, 200);
        // A spans 200 to 400 on both axes and B spans 250 to 450, so (320, 320) lies in both and
        // (220, 220) only in A.
        Assert.Equal("B", TopAt(host, 320, 320)?.name); // later sibling on top
        Assert.Equal("A", TopAt(host, 220, 220)?.name);

        b.transform.SetAsFirstSibling();
        Assert.Equal("A", TopAt(host, 320, 320)?.name);

        // A canvas made earlier but sorted higher is drawn and hit above.
        var over = Canvas.Create("Over", sortingOrder: 5);
        UITestKit.Box("High", over.transform, 320, 320, 50, 50);
        // Puts the board after Over among the siblings, so only the sorting order can explain High
        // being hit.
        board.transform.SetAsLastSibling();
        Assert.Equal("High", TopAt(host, 320, 320)?.name);

        // A nested canvas overriding sorting rises above a canvas with a lower order.
        var falling = UITestKit.Box("Falling", a.transform, 10, 10, 20, 20);
        var nested = falling.gameObject.AddComponent<Canvas>();
        nested.overrideSorting = true;
        nested.sortingOrder = 9;
        // Falling sits at A's lower-left corner, covering 200 to 220 on both axes, where B and
        // High do not reach.
        Assert.Equal("Falling", TopAt(host, 210, 210)?.name);

        // A group that does not block rays lets the pointer through its whole subtree.
        over.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        a.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        // High and A are both passed over, which leaves B. Falling is skipped at (210, 210) as
        // well: its canvas overrides sorting, but it still belongs to A's group.
        Assert.Equal("B", TopAt(host, 320, 320)?.name);
        Assert.Null(TopAt(host, 210, 210));

        // Transparent graphics still catch the pointer; ones that opt out do not.
        b.color = Color.clear;
        Assert.Equal("B", TopAt(host, 320, 320)?.name);
        b.raycastTarget = false;
        Assert.Null(TopAt(host, 320, 320));
    }

    [Fact]
    public void Click_needs_up_on_the_pressed_object_and_an_interactable_button()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var okBtn = UITestKit.Box("OkBtn", canvas.transform, 200, 200, 100, 100).With<Button>();
        UITestKit.Box("Label", okBtn.transform, 50, 50, 80, 40).gameObject.AddComponent<Text>().text = "OK";
        var other = UITestKit.Box("Other", canvas.transform, 500, 200, 100, 100);
        var pressed = new List<string>();
        okBtn.AddClickHandler(go => pressed.Add(go.name));
        var pointer = new PointerDriver(host);

        pointer.Tap(new Vector2(200, 200)); // on the label: bubbles up to the button
        Assert.Equal(new[] { "OkBtn" }, pressed);

        pointer.Press(new Vector2(200, 200));
        // The release lands on another object than the press, so neither gets a click and the
        // count stays at one.
        pointer.Move(PointerDriver.CentreOf(other.gameObject));
        pointer.Release();
        Assert.Single(pressed);

        okBtn.interactable = false;
        pointer.Tap(okBtn.gameObject);
        Assert.Single(pressed);

        // The button's own flag is restored first, so the group alone must stop the next click.
        okBtn.interactable = true;
        okBtn.gameObject.AddComponent<CanvasGroup>().interactable = false;
        pointer.Tap(okBtn.gameObject);
        Assert.Single(pressed);
        // The button's image is drawn before its label, so it is the first item; its tint shows
        // that the group's state also reaches the button's colours.
        Assert.Equal(okBtn.colors.disabledColor, host.Events.drawList.items[0].tint);
    }

    [Fact]
    public void Drag_begins_past_the_threshold_reports_deltas_and_drops_on_the_target_under_the_pointer()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var unitLog = UITestKit.Box("Unit", canvas.transform, 100, 100, 80, 80).With<EventLog>();
        var slotLog = UITestKit.Box("Slot", canvas.transform, 400, 100, 80, 80).With<EventLog>();
        // One shared list keeps the events of both objects in the order they were sent.
        slotLog.log = unitLog.log;
        var pointer = new PointerDriver(host);

        pointer.Press(new Vector2(100, 100));
        pointer.Move(new Vector2(106, 100)); // inside the threshold: still a press
        Assert.Equal(new[] { "Unit:Enter", "Unit:Down" }, unitLog.log);
        Assert.Equal(Vector2.Zero, unitLog.dragged);

        for (int x = 150; x <= 400; x += 50) pointer.Move(new Vector2(x, 100));
        pointer.Release();
        // The move to x 150 leaves Unit, which ends at 140, so Exit comes before BeginDrag. Slot
        // starts at 360 and is entered only by the last move. On release the order is Up, Drop on
        // the target, then EndDrag.
        Assert.Equal(new[] { "Unit:Enter", "Unit:Down", "Unit:Exit", "Unit:BeginDrag", "Slot:Enter", "Unit:Up", "Slot:Drop<Unit", "Unit:EndDrag" },
            unitLog.log);
        // The 6 units moved before the drag began are left out, but the move that crosses the
        // threshold counts in full: 44 + 5 * 50 = 294.
        Assert.Equal(new Vector2(400 - 106, 0), unitLog.dragged); // every move once past the threshold; no click
        Assert.False(host.Events.pointerData.dragging);
    }

    [Fact]
    public void Leaving_an_object_sends_exit_only_for_what_was_left()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var panel = UITestKit.Box("Panel", canvas.transform, 360, 640, 400, 400).With<EventLog>();
        var icon = UITestKit.Box("Icon", panel.transform, 200, 200, 100, 100).With<EventLog>();
        icon.log = panel.log;
        var pointer = new PointerDriver(host);

        pointer.Move(new Vector2(360, 640));
        // The icon lies over the middle of the panel, so both are entered, the child before its
        // parent.
        Assert.Equal(new[] { "Icon:Enter", "Panel:Enter" }, panel.log);
        Assert.True(host.Events.IsPointerOverGameObject());
        panel.log.Clear();

        pointer.Move(new Vector2(250, 640)); // still on the panel
        Assert.Equal(new[] { "Icon:Exit" }, panel.log);
        pointer.Move(new Vector2(50, 50));
        // The list was not cleared in between, so it shows that the icon's exit is sent once and
        // not repeated when the panel is left.
        Assert.Equal(new[] { "Icon:Exit", "Panel:Exit" }, panel.log);
        Assert.False(host.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void A_mask_clips_rays_and_drawing_to_its_rectangle()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var view = UITestKit.Box("View", canvas.transform, 360, 640, 200, 200);
        view.gameObject.AddComponent<RectMask2D>();
        // The button spans x 60 to 660, but the view shows only 260 to 460, so x 560 is on the
        // button and still masked out.
        var wide = UITestKit.Box("Wide", view.transform, 100, 100, 600, 100).With<Button>();
        int clicks = 0;
        wide.onClick.AddListener(() => clicks++);
        var pointer = new PointerDriver(host);

        pointer.Tap(new Vector2(560, 640)); // on the button, outside the view
        Assert.Equal(0, clicks);
        pointer.Tap(new Vector2(400, 640));
        Assert.Equal(1, clicks);

        // Item 0 is the view's own image, so the button's image comes second. The clip is the
        // view's rectangle in canvas units.
        var item = host.Events.drawList.items[1];
        Assert.Same(wide.targetGraphic, item.graphic);
        Assert.True(item.hasClip);
        Assert.Equal(new Rect(260, 540, 200, 200), item.clip);
    }

    sealed class Follower : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData e) { }
        /// <summary>
        /// The pointer position can be used directly as anchoredPosition because Box anchors the
        /// unit to the canvas's bottom-left corner.
        /// </summary>
        public void OnDrag(PointerEventData e) => rectTransform.anchoredPosition = e.position;
        public void OnEndDrag(PointerEventData e) { }
    }

    [Fact]
    public void A_drag_in_progress_allocates_nothing_per_frame()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        for (int i = 0; i < 20; i++)
        {
            var b = UITestKit.Box("Btn" + i, canvas.transform, 60 + i * 30, 900, 60, 60).With<Button>();
            UITestKit.Box("Label", b.transform, 30, 30, 60, 30).gameObject.AddComponent<Text>().text = "按钮 " + i;
        }
        var unit = UITestKit.Box("Unit", canvas.transform, 100, 100, 80, 80);
        unit.gameObject.AddComponent<Follower>();
        var pointer = new PointerDriver(host);
        pointer.Press(new Vector2(100, 100));
        // Takes the drag past its threshold before measuring, so the one-time work of the press
        // and the drag's start stays out of the count.
        for (int i = 1; i <= 10; i++) pointer.Move(new Vector2(100 + i * 5, 100 + i * 3));

        // This counter covers only the current thread, so only allocations made on the test's own
        // thread are counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i <= 30; i++) pointer.Move(new Vector2(150 + i * 4, 130 + (i % 7) * 20));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check and the position check below, a drag that had stopped could also
        // report zero bytes.
        Assert.True(host.Events.pointerData.dragging);
        Assert.Equal(0, allocated);
        Assert.Equal(pointer.position, PointerDriver.CentreOf(unit.gameObject));
    }
}
