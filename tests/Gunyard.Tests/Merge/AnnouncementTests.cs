/*
 * Follows what the player sees after reaching a new level by merging: the announcement, the detail
 * panel with its diamond reward, and the upgrade offer. MergeTwo prepares the first two by merging
 * a pair. The tests then wait on visible state rather than fixed times, except where the delay
 * itself is under test.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class AnnouncementTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Puts two units of the given level in slots 0 and 1 and drags one onto the other. The highest
    /// level and the owned list stop at that level, which makes the merged unit, one level higher,
    /// a first.
    /// </summary>
    void MergeTwo(int level)
    {
        game.Start(data =>
        {
            data.airIds = new List<int> { level, level, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2 };
            data.curMaxTankLevel = level;
            data.tankIds = Enumerable.Range(1, level).ToList();
        });
        game.Drag(0, 1);
    }

    [Fact]
    public void A_first_level_5_announces_its_fire_power_and_the_hero_takes_it()
    {
        MergeTwo(4);
        var dlg = game.Dialog<MergeDlg>();
        game.Host.RunUntil(() => dlg.planeMsg.activeSelf, "the new gun's details", 200);
        Assert.Equal("火力提升：+2%", dlg.fireUp.text);
        Assert.Equal(Units.Name(5), dlg.namePlane.text);
        Assert.Equal(5, game.Data.curTank);
        Assert.Contains("火力提升：+2%", game.Texts());
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 30)]
    public void The_detail_panel_pays_the_equipped_levels_diamonds(bool doubled, int diamonds)
    {
        MergeTwo(9);
        var panel = Gunyard.Game.Merge.Attribute.Instance!;
        game.Host.RunUntil(() => panel.closeBtn.gameObject.activeInHierarchy, "the panel's close button", 400);
        // The label shows the single reward in both cases. Doubling changes what is paid, 30
        // instead of 15, not what is written here.
        Assert.Equal("15", panel.diamNumText.text);
        game.Pointer.Tap((doubled ? panel.doubleBtn : panel.closeBtn).gameObject);
        // Both the dialog and the panel must be gone before the diamonds are read.
        game.Host.RunUntil(() => !game.IsOpen<MergeDlg>() && !panel.infoObj.activeSelf, "the announcement to close", 400);
        Assert.Equal(diamonds, game.Data.diamonds);
        Assert.True(game.Data.attributeTeach);
        // One video is requested for the doubled reward and none for a plain close.
        Assert.Equal(doubled ? new[] { "------" } : Array.Empty<string>(), game.Sdk.Videos);
    }

    [Fact]
    public void The_offer_shows_its_close_button_after_180_frames_and_answers_once()
    {
        game.Start();
        var answers = new List<bool>();
        // The answers go into a list rather than a flag, so a second callback would show up as an
        // extra entry.
        UIManager.Instance.ShowDlg<AdvancedDlg>(AdvancedDlg.Offer(2, 3, answers.Add));
        var dlg = game.Dialog<AdvancedDlg>();
        Assert.Equal(("Lv2", "Lv5"), (dlg.curLV.text, dlg.nextLV.text));
        // The checks at 178 and 181 frames bracket the 180-frame delay, leaving a small margin on
        // each side.
        game.Host.RunFrames(178);
        Assert.False(dlg.hideBtn.activeSelf);
        game.Host.RunFrames(3);
        Assert.True(dlg.hideBtn.activeSelf);
        game.Pointer.Tap(dlg.hideBtn);
        Assert.Equal(new[] { false }, answers);
        game.Host.RunSeconds(0.3f); // it pops out like every dialog
        Assert.False(game.IsOpen<AdvancedDlg>());
    }
}
