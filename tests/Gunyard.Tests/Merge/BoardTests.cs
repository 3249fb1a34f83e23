/*
 * Exercises the merge board through the pointer: layout, merging, swapping, recycling, equipping,
 * gift boxes and the placing of new units. Each test seeds the save data before the game starts,
 * acts by dragging or tapping, lets the animations settle and then compares the slots with the
 * saved airIds. In that list the position is the slot, -2 is an empty slot, -1 a gift box and a
 * positive number a unit's level.
 */
using System.Numerics;
using Constants;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class BoardTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes one id per slot in board order, and callers pass all 12.
    /// </summary>
    static void Board(AppData data, params int[] ids) => data.airIds = ids.ToList();

    /// <summary>
    /// Marks the guide steps as finished, which switches new units from the first free slot to
    /// random ones.
    /// </summary>
    static void TutorialDone(AppData data) =>
        data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };

    [Fact]
    public void A_new_player_sees_three_rows_of_four_with_one_level_1_unit_first()
    {
        game.Start();
        var boxes = game.Board.layoutBox.boxes;
        Assert.Equal(12, boxes.Count);
        Assert.All(boxes, b => Assert.True(b.gameObject.activeInHierarchy));
        // Slots of one row share the same local Y, so the number of distinct Y values is the
        // number of rows.
        var rows = boxes.Select(b => b.transform.localPosition.Y).Distinct().Count();
        Assert.Equal(3, rows);
        Assert.Equal(4, game.Board.layoutBox.maxCol);
        Assert.Equal(1, game.Unit(0)!.id);
        Assert.All(Enumerable.Range(1, 11), i => Assert.True(game.Slot(i).IsEmpty()));
        Assert.Equal(new[] { 1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2 }, game.Data.airIds);
    }

    [Theory]
    [InlineData(12, new[] { 4, 4, 4 })]
    [InlineData(7, new[] { 3, 3, 1 })]
    public void The_grid_centres_each_row(int slots, int[] perRow)
    {
        game.Start();
        var layout = game.Board.layoutBox;
        // Hides the slots past the wanted count. The layout has to be refreshed afterwards, since
        // it is computed from the slots that are active.
        foreach (var box in layout.boxes.Skip(slots)) box.gameObject.SetActive(false);
        layout.RefreshLayout();
        // Hidden slots are left out of the grouping because they may keep old positions. Sorting
        // by falling Y puts the top row first.
        var rows = layout.boxes.Take(slots).GroupBy(b => b.transform.localPosition.Y).OrderByDescending(g => g.Key).ToList();
        // Seven slots form rows of 3, 3 and 1 rather than 4 and 3, so the column count depends on
        // how many slots are showing.
        Assert.Equal(perRow, rows.Select(r => r.Count()).ToArray());
        // A centred row has an average X of 0, which holds for a full row of four and for the
        // single slot left over.
        foreach (var row in rows)
            Assert.Equal(0f, row.Average(b => b.transform.localPosition.X), 3);
        Assert.Equal(0f, rows[0].Key, 3);
        // The top row sits at Y 0 and the next one row height below it.
        Assert.Equal(-layout.h, rows[1].Key, 3);
    }

    [Fact]
    public void A_unit_in_a_hidden_slot_is_saved_and_comes_back()
    {
        var ids = Enumerable.Repeat(-2, 12).ToArray();
        ids[2] = 5;
        ids[11] = 7;
        game.Start(data => Board(data, ids));
        // The slot is hidden while it still holds the level 7 unit, so a save that looked only at
        // visible slots would lose it.
        game.Slot(11).gameObject.SetActive(false);

        game.Board.SaveAirInfo();

        Assert.Equal(7, game.Data.airIds[11]);
        Assert.Equal(5, game.Data.airIds[2]);
    }

    [Fact]
    public void Merging_two_level_3_units_reaches_level_4_and_announces_it()
    {
        game.Start(data =>
        {
            // The pair matches the current highest level, 3, so the result is a new level and
            // opens the announcement.
            Board(data, 3, 3, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2);
            data.curMaxTankLevel = 3;
            data.tankIds = new() { 1, 2, 3 };
        });
        game.Drag(0, 1);
        Assert.True(game.IsOpen<MergeDlg>());
        game.Settle();
        Assert.Equal(4, game.Data.curMaxTankLevel);
        Assert.Equal(new[] { 1, 2, 3, 4 }, game.Data.tankIds);
        Assert.Equal(4, game.Data.curLevelExp);
        // The merged unit stays in the slot it was dropped on, and the slot the drag began in
        // becomes empty.
        Assert.Equal(4, game.Unit(1)!.id);
        Assert.True(game.Slot(0).IsEmpty());
        Assert.Equal(4, game.Data.airIds[1]);
        Assert.Equal(-2, game.Data.airIds[0]);
    }

    [Theory]
    [InlineData(48)]
    [InlineData(50)]
    public void Equal_units_that_cannot_merge_swap_and_can_be_dragged_again(int level)
    {
        game.Start(data =>
        {
            Board(data, level, 7, level, -2, -2, -2, -2, -2, -2, -2, -2, -2);
            data.curMaxTankLevel = 50;
        });
        // Both slots hold the same level, so a swap cannot be seen in the ids. What the checks
        // rule out is a merge, a lost unit or an announcement.
        game.Drag(0, 2);
        game.Settle();
        Assert.Equal(level, game.Unit(0)!.id);
        Assert.Equal(level, game.Unit(2)!.id);
        Assert.False(game.IsOpen<MergeDlg>());
        // The second drag picks up the unit in slot 2 after the swap, which would fail if the
        // refused merge had left it unable to respond.
        game.Drag(2, 3);
        game.Settle();
        Assert.True(game.Slot(2).IsEmpty());
        Assert.Equal(level, game.Unit(3)!.id);
        Assert.Equal(new[] { level, 7, -2, level }, game.Data.airIds.Take(4));
    }

    [Fact]
    public void Dropping_on_a_different_unit_swaps_the_two()
    {
        game.Start(data => Board(data, 2, 5, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2));
        game.Drag(0, 1);
        game.Settle();
        Assert.Equal(new[] { 5, 2 }, game.Data.airIds.Take(2));
    }

    [Fact]
    public void Dropping_on_a_gift_box_leaves_both_in_place()
    {
        game.Start(data => Board(data, 2, -1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2));
        game.Host.RunFrames(40);
        using var log = new LogCapture();
        game.Drag(0, 1);
        // Unchanged slots would also fit a drag that never started. The logged line shows that the
        // drop was handled.
        Assert.True(log.Contains("合成..."));
        Assert.Equal(2, game.Unit(0)!.id);
        Assert.Equal(-1, game.Slot(1).GetId());
    }

    [Fact]
    public void Dropping_back_on_the_own_slot_keeps_the_unit_there()
    {
        game.Start();
        // The pointer moves far enough to drag but is released over the same slot.
        game.Pointer.Drag(game.At(0), game.At(0) + new Vector2(30, 20));
        game.Settle();
        Assert.Equal(1, game.Unit(0)!.id);
        var units = new List<DragOnPic>();
        // Counts the pictures under the slot, since a copy left behind by the drag would not show
        // in the saved id.
        game.Slot(0).airPort.GetComponentsInChildren(units);
        Assert.Single(units);
        Assert.Equal(1, game.Data.airIds[0]);
    }

    [Fact]
    public void The_recycle_bin_empties_the_slot_and_pays_nothing()
    {
        game.Start(data => Board(data, 6, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2));
        // Read before the drag, so that any payment for the recycled unit would show as a
        // difference.
        double coins = game.Data.coinCount;
        game.Pointer.Drag(game.At(0), game.At("DelArea"));
        game.Settle();
        Assert.True(game.Slot(0).IsEmpty());
        Assert.Equal(-2, game.Data.airIds[0]);
        Assert.Equal(coins, game.Data.coinCount);
    }

    [Fact]
    public void Dropping_on_the_hero_display_equips_the_unit()
    {
        game.Start(data => Board(data, 1, 4, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2));
        game.Pointer.Drag(game.At(1), game.At("AirportMain"));
        game.Settle();
        Assert.Equal(4, game.Data.curTank);
        // Equipping does not use up the unit: it stays in slot 1, and only its marker for being in
        // use moves there.
        Assert.Equal(4, game.Unit(1)!.id);
        Assert.True(game.Unit(1)!.Take!.activeSelf);
        Assert.False(game.Unit(0)!.Take!.activeSelf);
    }

    [Fact]
    public void New_units_take_the_first_free_slot_until_the_merge_tutorial_is_done()
    {
        game.Start(data =>
        {
            Board(data, 1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2);
            data.completeGuids = new() { GuideId.None };
        });
        for (int i = 0; i < 3; i++) game.Board.CreatePlane(1);
        game.Settle();
        // Slot 0 was already filled, so the three new units take slots 1 to 3 and slot 4 stays
        // empty.
        Assert.Equal(new[] { 1, 1, 1, 1, -2 }, game.Data.airIds.Take(5));
    }

    [Fact]
    public void After_the_merge_tutorial_new_units_land_in_random_free_slots()
    {
        game.Start(data => { Board(data, 1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2); TutorialDone(data); });
        for (int i = 0; i < 4; i++) game.Board.CreatePlane(2);
        game.Settle();
        // Searching for level 2 finds just the new units, as the one already on the board is level
        // 1.
        var taken = Enumerable.Range(1, 11).Where(i => game.Data.airIds[i] == 2).ToList();
        Assert.Equal(4, taken.Count);
        // Filling in order would take exactly slots 1 to 4, so a different set shows that the
        // choice is not sequential.
        Assert.NotEqual(new[] { 1, 2, 3, 4 }, taken);
    }

    [Fact]
    public void Tapping_a_gift_box_opens_it_at_once()
    {
        game.Start(data => { Board(data, -1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2); data.playerLevel = 6; });
        game.Host.RunFrames(40);
        game.Pointer.Tap(game.At(0));
        game.Host.RunFrames(2);
        // At player level 6 the box turns into a level 2 unit, in the same slot and in the save.
        Assert.Equal(2, game.Unit(0)!.id);
        Assert.Equal(2, game.Data.airIds[0]);
    }

    [Fact]
    public void Dragging_before_the_merge_tutorial_travels_on_the_tutorial_layer()
    {
        // The purchase was guided; the merge step is still to come (it shows again only with the next purchase).
        game.Start(data => data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn });
        var point = game.Host.Require("OutPointParent");
        Assert.False(point.activeSelf);
        var from = game.At(0);
        game.Pointer.Press(from);
        game.Pointer.Move(from + new Vector2(40, 40));
        game.Pointer.Move(from + new Vector2(80, 80));
        // The tutorial layer is shown only while the drag lasts: it is hidden before the press and
        // again after the release.
        Assert.True(point.activeSelf);
        // The travelling unit is recognised by its raycasts being switched off. Its parent must be
        // the tutorial layer rather than its slot.
        Assert.Equal(point.transform, game.Host.ChildrenOfType<DragOnPic>().First(u => u.cg.blocksRaycasts == false && u.go != null).transform.parent);
        game.Pointer.Release();
        game.Host.RunFrames(2);
        Assert.False(point.activeSelf);
    }
}
