/*
 * Plays the new-player guide in a headless game: buy a unit, merge two, press start. A showing
 * step raises a mask, moves its targets under the mask's transform so that they sit above it, and
 * attaches a hand; finishing or leaving the step must put the targets back. Tests wait for the
 * hand with WaitForHand, check the picture with AssertShowing or AssertNothingShown, and read
 * progress from completeGuids. xunit creates the class anew for each test, so no game is shared
 * between them.
 */
using System.Numerics;
using System.Text.Json;
using Constants;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Tutorial;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Tutorial;

public class TutorialTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    static GuideMaskDlg Mask => GuideMaskDlg.instance!;
    SceneObject BuyButton => game.Host.Require("BuyTankBtn");
    SceneObject StartButton => game.Host.Require("StartBtn");
    List<GuideId> Done => game.Data.completeGuids;

    /// <summary>What a player sees of a step: the mask up, the target lifted above it, the hand on it.</summary>
    void AssertShowing(SceneObject hand, SceneObject[] targets, SceneObject handParent, Vector2 handAt)
    {
        Assert.True(Mask.guideMask.gameObject.activeInHierarchy);
        Assert.Equal(BaseGuide.MaskAlpha, Mask.guideMask.color.a, 3);
        Assert.All(targets, t => Assert.Equal(Mask.guideMask.transform, t.transform.parent));
        Assert.Equal(handParent.transform, hand.transform.parent);
        Assert.Equal(handAt, hand.rectTransform.anchoredPosition);
        // The list is rebuilt by hand so that it reflects the current parents; finding the hand's
        // image in it shows that the hand is really drawn and not merely active.
        game.Host.Events.drawList.Build();
        Assert.True(game.Host.Events.drawList.Contains(hand.GetComponentInChildren<Image>()!));
        // Only the lifted targets answer the finger: a button left behind sits under the mask.
        var blocked = new List<RaycastResult>();
        // Picks a button that the step has not lifted: BuyButton when StartButton is a target,
        // otherwise StartButton. The mask must be the topmost hit at its centre.
        game.Host.Events.RaycastAll(PointerDriver.CentreOf(targets.Contains(StartButton) ? BuyButton : StartButton), blocked);
        Assert.Equal(Mask.guideMask.gameObject, blocked[0].gameObject);
    }

    void AssertNothingShown()
    {
        Assert.False(Mask.guideMask.gameObject.activeInHierarchy);
        Assert.False(Mask.guideFinger.activeInHierarchy);
        Assert.False(Mask.guideMoveFinger.activeInHierarchy);
    }

    /// <summary>Until the hand shows, and a little longer for its clip to bring it in.</summary>
    void WaitForHand(SceneObject hand, string step)
    {
        game.Host.RunUntil(() => hand.activeInHierarchy, "the hand of the " + step, 60);
        game.Host.RunFrames(15);
    }

    [Fact]
    public void A_new_player_is_led_from_the_first_purchase_through_the_merge_to_the_start_button()
    {
        game.Start(newPlayer: true);
        Assert.Equal(new[] { GuideId.None }, Done);
        // Taken before the step shows, because lifting the button changes both its parent and its
        // sibling index.
        var buyHome = BuyButton.transform.parent!;
        int buyIndex = BuyButton.transform.GetSiblingIndex();

        WaitForHand(Mask.guideFinger, "buy step");
        AssertShowing(Mask.guideFinger, new[] { BuyButton }, BuyButton, new Vector2(57, 0));

        game.Pointer.Tap(BuyButton);
        Assert.Equal(new[] { GuideId.None, GuideId.BuyTankBtn }, Done);
        // The sibling index matters as well as the parent, since a button put back at the end
        // would change its place in the layout.
        Assert.Equal((buyHome, buyIndex), (BuyButton.transform.parent!, BuyButton.transform.GetSiblingIndex()));
        // The bought unit lands in slot 1, which gives the merge step its pair in slots 0 and 1.
        Assert.Equal(1, game.Unit(1)!.id);

        WaitForHand(Mask.guideMoveFinger, "merge step");
        var slots = new[] { game.Slot(0).gameObject, game.Slot(1).gameObject };
        // The hand hangs on slot 1, the drop target, so its position is relative to that slot.
        AssertShowing(Mask.guideMoveFinger, slots, slots[1], new Vector2(-140, -50));

        game.Drag(0, 1);
        Assert.Contains(GuideId.SynthesisTank, Done);
        // Both slots were lifted together, so they must return in their old order: slot 0 at index
        // 0 and slot 1 at index 1.
        Assert.Equal(new[] { 0, 1 }, slots.Select(s => s.transform.GetSiblingIndex()));
        Assert.All(slots, s => Assert.Equal(game.Board.layoutBox.transform, s.transform.parent));
        AssertNothingShown();

        var announcement = game.Dialog<MergeDlg>();
        // The close button appears only some time after the announcement opens, and a tap before
        // that would have nothing to hit.
        game.Host.RunUntil(() => announcement.hideBg.activeInHierarchy, "the announcement's close button", 400);
        game.Pointer.Tap(announcement.hideBg);
        WaitForHand(Mask.guideFinger, "start step");
        AssertShowing(Mask.guideFinger, new[] { StartButton }, StartButton, new Vector2(25, -20));

        game.Pointer.Tap(StartButton);
        Assert.Equal(new[] { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn }, Done);
        AssertNothingShown();
        game.Host.RunUntil(() => Gunyard.Game.Level.Player._instance is { gameStart: true }, "the first level's run", 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_first_level_2_unit_completes_the_merge_step_on_the_next_frame(bool guided)
    {
        // Without the guide shown (a restart after the purchase), the player merges two other slots.
        game.Start(data =>
        {
            // Four equal units make two pairs: slots 0 and 1 for the guided case, 2 and 3 for the
            // player's own choice.
            data.airIds = new() { 1, 1, 1, 1, -2, -2, -2, -2, -2, -2, -2, -2 };
            data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn };
        });
        if (guided)
        {
            // Without this event the merge step stays down after such a restart, which is what the
            // unguided case relies on.
            EventManager.Instance.TriggerEvent(EventKey.GuideSynthesisTank);
            WaitForHand(Mask.guideMoveFinger, "merge step");
        }
        game.Host.RunFrames(40);
        Assert.Equal(guided, Mask.guideMask.gameObject.activeInHierarchy);

        int from = guided ? 0 : 2, to = guided ? 1 : 3;
        // The drag ends with a release that runs one frame, and the checks follow without another
        // step, so completion may take no longer than that.
        game.Pointer.Drag(game.At(from), game.At(to));
        Assert.Equal(2, game.Data.curMaxTankLevel);
        Assert.Contains(GuideId.SynthesisTank, Done);
        AssertNothingShown();
    }

    [Fact]
    public void A_purchase_that_fails_for_want_of_coins_does_not_put_the_merge_mask_over_a_single_unit()
    {
        // With no coins the tap buys nothing and opens the coin dialog, yet the buy step still
        // counts as done. The merge step must then not follow, as there is no second unit to
        // merge.
        game.Start(data => data.coinCount = 0, newPlayer: true);
        WaitForHand(Mask.guideFinger, "buy step");
        game.Pointer.Tap(BuyButton);
        Assert.True(game.IsOpen<GetCoinDlg>());
        Assert.Contains(GuideId.BuyTankBtn, Done);
        // Long enough for a wrongly started merge step to have shown its hand, which WaitForHand
        // also expects within 60 frames.
        game.Host.RunFrames(60);
        AssertNothingShown();
    }

    [Theory]
    [InlineData(new[] { GuideId.None, GuideId.BuyTankBtn }, null)]
    [InlineData(new[] { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank }, "StartBtn")]
    [InlineData(new[] { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn }, null)]
    public void Coming_back_shows_only_the_step_that_is_due(GuideId[] done, string? shownOn)
    {
        game.Start(data =>
        {
            // The game gets a list of its own, so the closing comparison with done notices any
            // step added during the run.
            data.completeGuids = done.ToList();
            // Keeps the record consistent: a finished merge implies that level 2 has been reached.
            data.curMaxTankLevel = done.Contains(GuideId.SynthesisTank) ? 2 : 1;
        });
        game.Host.RunFrames(60);
        if (shownOn == null) AssertNothingShown();
        else Assert.Equal(game.Host.Require(shownOn).transform, Mask.guideFinger.transform.parent);
        Assert.Equal(done, Done);
    }

    [Fact]
    public void Leaving_the_main_screen_takes_the_step_down_with_it()
    {
        game.Start(newPlayer: true);
        var home = BuyButton.transform.parent;
        WaitForHand(Mask.guideFinger, "buy step");
        // Hiding the layer must return the lifted button to its parent without marking the step
        // done; otherwise the step could not come back when the layer is shown again.
        Gunyard.Game.UI.UIManager.Instance.HideLayer<MainLayer>(false);
        AssertNothingShown();
        Assert.Equal(home, BuyButton.transform.parent);
        Assert.Equal(new[] { GuideId.None }, Done);

        Gunyard.Game.UI.UIManager.Instance.ShowLayer<MainLayer>(null);
        WaitForHand(Mask.guideFinger, "buy step");
    }

    [Fact]
    public void A_showing_step_allocates_nothing_per_frame()
    {
        game.Start(newPlayer: true);
        WaitForHand(Mask.guideFinger, "buy step");
        game.Host.RunFrames(600); // the art and bundles finish loading in the background first
        for (int frame = 0; frame < 60; frame++)
        {
            // A frame in which the coin count changes is exempt, so the zero-byte rule covers only
            // frames where it stands still.
            double coins = game.Data.coinCount;
            // Counts this thread's allocations only, so background loading does not disturb it.
            // The failure message is built after the second reading and stays outside the
            // measurement.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (game.Data.coinCount == coins) Assert.True(bytes == 0, $"frame {frame} allocated {bytes} bytes");
        }
    }

    [Fact]
    public void The_steps_done_are_stored_with_the_next_save()
    {
        game.Start(_ => { }, newPlayer: true); // a record stored once, as after any earlier session
        WaitForHand(Mask.guideFinger, "buy step");
        // Losing focus makes the game save, which gives a stored state from before the purchase to
        // compare with.
        game.Host.SetFocus(false);
        Assert.Equal(new[] { 0 }, StoredGuides());

        game.Pointer.Tap(BuyButton);
        // Saves keep a minimum gap between them, so the one asked for by the purchase may be held
        // back until that time has passed.
        game.Host.RunSeconds(AppData.MinSaveGapSeconds); // the purchase is a save point
        Assert.Equal(new[] { 0, 1 }, StoredGuides());
    }

    /// <summary>
    /// Reads the stored record and not the live data, so a step appears here only once it has been
    /// saved. Steps are stored as numbers: 0 for None and 1 for BuyTankBtn.
    /// </summary>
    int[] StoredGuides()
    {
        using var doc = JsonDocument.Parse(game.Host.Store.GetString(AppData.RecordKey));
        return doc.RootElement.GetProperty("completeGuids").EnumerateArray().Select(e => e.GetInt32()).ToArray();
    }
}
