/*
 * Plays the skin page in the running game, from a save prepared by the test to the purchase, the
 * preview on the hero and the skin kept as worn. Open starts the game and waits for the pages to
 * be measured, and Tap scrolls to a skin before pressing its button. The tests keep two things
 * apart: skinID in the save is the skin really worn, while Worn reads what the preview shows at
 * the moment. The last test opens the page itself, because it must drag before the measuring is
 * done.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Progression;

/// <summary>The skin page in the running game: pages, coin and video unlocks, previews and wearing.</summary>
public class SkinPageTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// The changes in record reach the save as the game starts. The 2 s let the pager measure its
    /// pages, without which a jump would have no position to go to.
    /// </summary>
    DressPack Open(Action<AppData>? record = null)
    {
        game.Start(record);
        game.Tap("DressBtn");
        game.Host.RunSeconds(2);
        return DressPack._instance!;
    }

    ShowPlayer Hero => ShowPlayer._instance!;

    /// <summary>The outfit piece the preview wears, or -1.</summary>
    int Worn() => Array.FindIndex(Hero.pieces, p => p.activeSelf);

    void Tap(DressPack page, int skin)
    {
        // Whole-number division finds the page: skin 7 is on page 7 / 6 = 1. The frames after the
        // jump let the scrolling end, so that the pointer hits the button at its final place.
        page.pager!.Jump(skin / DressPack.PerPage);
        game.Host.RunFrames(30);
        game.Pointer.Tap(page._dressInfos[skin].PutBtn.gameObject);
        game.Host.RunFrames(2);
    }

    [Fact]
    public void Eleven_skins_make_a_page_of_six_and_a_page_of_five()
    {
        var page = Open();
        Assert.Equal(11, ConfigManager.Instance.skinConfig.infos.Count);
        // Six skins fill the first page and the remaining five go to the second, in index order.
        Assert.Equal(new[] { 6, 5 }, page._layInfos.Select(l => l.content.childCount));
        Assert.Equal(2, page.points.Count);
        Assert.Equal(Enumerable.Range(0, 11), page._dressInfos.Select(d => d.index));
    }

    [Fact]
    public void A_coin_skin_costing_exactly_the_coins_in_hand_is_bought_worn_and_announced()
    {
        // Exactly the price of skin 1: having just enough is enough, and nothing is left.
        var page = Open(d => d.coinCount = 8000);
        Tap(page, 1);
        Assert.Equal(0, game.Data.coinCount);
        Assert.Equal(1, game.Data.isLock[1]);
        Assert.Equal(1, game.Data.skinID);
        Assert.Equal(1, game.Data.lockNum);
        Assert.True(game.Dialog<GetSkinDlg>().gameObject.activeSelf);
        Assert.Equal("水管工", game.Dialog<GetSkinDlg>().Name.text);
        Assert.True(page._dressInfos[1].choose.activeSelf);
        Assert.False(page._dressInfos[0].choose.activeSelf);
        Assert.Equal(1, Worn());
    }

    [Fact]
    public void Short_of_coins_the_skin_is_only_previewed_and_the_preview_ends_with_the_page()
    {
        // One coin short of the price. The tap must spend nothing and leave skinID at 0, yet still
        // dress the preview.
        var page = Open(d => d.coinCount = 7999);
        Tap(page, 1);
        Assert.Equal(7999, game.Data.coinCount);
        Assert.Equal(0, game.Data.skinID);
        Assert.True(page._dressInfos[1].clock.activeSelf);
        Assert.Equal(1, Worn());
        Assert.Equal("水管工", page.skinName.text);

        game.Tap("CloseBtn");
        game.Host.RunSeconds(1);
        Assert.False(page.gameObject.activeSelf);
        // The hero goes back to skin 0, the one in the save, as the page closes.
        Assert.Equal(0, Worn());
    }

    [Fact]
    public void A_three_video_skin_counts_0_1_2_of_3_and_unlocks_on_the_third()
    {
        var page = Open();
        var item = page._dressInfos[4];
        Assert.Equal("0/3", item.adSlider.text);
        // A video without success must not count, so the text stays at 0/3 after this tap.
        game.Sdk.AnswerVideos = false;
        Tap(page, 4);
        Assert.Equal("0/3", item.adSlider.text);
        game.Sdk.AnswerVideos = true;
        Tap(page, 4);
        Assert.Equal("1/3", item.adSlider.text);
        Tap(page, 4);
        Assert.Equal("2/3", item.adSlider.text);
        // Only 1 in isLock means owned; a locked skin can hold 0 or a larger number, as the list
        // in the next test shows.
        Assert.Equal(0, game.Data.isLock[4] == 1 ? 1 : 0);
        Tap(page, 4);
        Assert.Equal(1, game.Data.isLock[4]);
        Assert.Equal(4, game.Data.skinID);
        // The video without success is noted as well, so one failed and three good ones make 4.
        Assert.Equal(4, game.Sdk.Videos.Count(v => v == "video_5"));
    }

    [Fact]
    public void A_mini_game_skin_is_only_previewed_and_an_owned_skin_is_worn()
    {
        // Skin 1 is owned and skin 7 is not, so a tap wears the first and only previews the
        // second.
        var page = Open(d => d.isLock = new() { 1, 1, 0, 60000, 0, 300000, 0, 0, 1500000, 0, 0 });
        Tap(page, 7);
        Assert.Equal(0, game.Data.skinID);
        Assert.Equal(7, Worn());
        Tap(page, 1);
        Assert.Equal(1, game.Data.skinID);
        Assert.True(page._dressInfos[1].choose.activeSelf);
    }

    [Fact]
    public void A_drag_before_the_pages_are_measured_stays_on_page_0_and_a_later_drag_pages_with_its_dots()
    {
        game.Start();
        // Errors raised while the host steps are looked for in the log, so the capture must begin
        // before the page opens.
        using var log = new LogCapture();
        game.Tap("DressBtn");
        // Three frames are enough for the page to exist but not for its pages to be measured.
        game.Host.RunFrames(3);
        var page = DressPack._instance!;
        var list = page.pager!;
        var centre = PointerDriver.CentreOf(list.gameObject);
        // With no measured positions the drag must have no effect, and it must not leave NaN as
        // the target, which would spoil each later movement.
        game.Pointer.Drag(centre, centre - new System.Numerics.Vector2(250, 0));
        game.Host.RunFrames(10);
        Assert.Equal(0, list.nowindex);
        Assert.False(float.IsNaN(list.m_targetPos));
        Assert.DoesNotContain(log.Errors, e => e.Contains("failed", StringComparison.Ordinal));

        // After this wait the positions are known, and the same gesture made longer must now reach
        // page 1 and move the lit dot with it.
        game.Host.RunSeconds(2);
        game.Pointer.Drag(centre, centre - new System.Numerics.Vector2(360, 0));
        game.Host.RunSeconds(1);
        Assert.True(list.nowindex == 1, $"{string.Join(",", list.listPageValue)} begin {list.beginDragPos} end {list.endDragPos} isDrag {list.isDrag}");
        Assert.Equal(new[] { UiSpritesDot(false), UiSpritesDot(true) }, page.points.Select(p => p.sprite));
    }

    static Gunyard.Engine.Rendering.Sprite UiSpritesDot(bool on) => Gunyard.Game.Art.UiSprites.PagerDot(on);
}
