/*
 * Checks the gun page through the running game, from the unlocked guns in the save to the rows,
 * the carried gun and the models on the stands. Open taps the way in and waits for the pager to
 * settle; TapOn presses a button inside the page. Guns are spread over two lists, pistols on page
 * 0 and submachine guns on page 1, and the pager decides which list is in view. A gun unlocked
 * during play appears only when the page is opened again.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Progression;

/// <summary>The gun page in the running game: the two lists, choosing, the stands and the pager's arrows.</summary>
public class GunPageTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits 2 s because the pager measures its pages some time after the opening; page jumps and
    /// taps on rows need those positions. The page is read from its static _instance, which is why
    /// it is fetched after the tap.
    /// </summary>
    GunPack Open()
    {
        game.Tap("GunBtn");
        game.Host.RunSeconds(2);
        return GunPack._instance!;
    }

    /// <summary>
    /// Searches below the page only, so a button of the same name elsewhere in the scene is not
    /// pressed by mistake.
    /// </summary>
    void TapOn(GunPack page, string button) => game.Pointer.Tap(page.transform.FindDeep(button)!.gameObject);

    [Fact]
    public void A_new_save_lists_the_first_gun_on_the_pistol_page_chosen_with_its_stats()
    {
        game.Start();
        var page = Open();
        var row = ConfigManager.Instance.tankConfig.infos[0];
        Assert.Equal("SQ", row.type);
        Assert.Single(page._gunInfos);
        Assert.Same(page._gunLayInfos[0].content, page._gunInfos[0].transform.parent);
        Assert.True(page._gunInfos[0].choose.activeSelf);
        Assert.Equal((row.name, row.rongliang.ToString(), row.fanwei.ToString(), row.danshu.ToString()),
            (page.Name.text, page.rongliang.text, page.fanwei.text, page.danshu.text));
        Assert.Equal("手枪", page.gunType.text);
    }

    [Fact]
    public void The_list_shows_its_first_page_as_soon_as_it_appears_and_again_when_opened_after_another_page()
    {
        game.Start();
        // Unlocks row 3, a gun for the second list, so that there are two pages to stand between.
        // The dialog that announces the gun is closed so it does not cover the main page.
        UIManager.Instance.GetGunMethod(0, 3, false);
        UIManager.Instance.HideDlg<GetGunDlg>(false);
        game.Host.RunSeconds(1);
        // Before, the view stayed between the two pages until the pager measured them 1.5 s after the opening.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Tap("GunBtn");
            game.Host.RunSeconds(0.6f);
            var page = GunPack._instance!;
            var pistol = page._gunInfos[0].transform.position;
            var view = page.pager!.rectTransform;
            // The pistol's centre must lie within the width of the view, which holds only if page
            // 0 is the one shown.
            Assert.InRange(pistol.X, view.position.X - view.rect.width / 2, view.position.X + view.rect.width / 2);
            Assert.Equal("手枪", page.gunType.text);
            game.Host.RunSeconds(1.5f);
            // The later measuring must not move the list, or the player would see it jump.
            Assert.Equal(pistol, page._gunInfos[0].transform.position);

            // The page is left on list 1, so the second round proves that a new opening returns to
            // list 0.
            page.pager.Jump(1);
            game.Host.RunFrames(5);
            TapOn(page, "CloseBtn");
            game.Host.RunFrames(5);
        }
    }

    [Fact]
    public void A_gun_unlocked_while_the_game_runs_is_listed_from_the_next_opening_and_can_be_carried()
    {
        game.Start();
        var page = Open();
        TapOn(page, "CloseBtn");
        game.Host.RunFrames(5);
        UIManager.Instance.GetGunMethod(0, 3, false);
        UIManager.Instance.HideDlg<GetGunDlg>(false);
        game.Host.RunSeconds(1);
        // Puts the first gun back in hand, so that the tap on the other gun below has a change to
        // make.
        game.Data.curTank = 1;
        page = Open();
        Assert.Equal(new[] { 0, 3 }, page._gunInfos.Select(g => g.index));
        Assert.Same(page._gunLayInfos[1].content, page._gunInfos[1].transform.parent);

        // The row for gun 3 is in the second list and can only be tapped once that page has
        // scrolled into view.
        page.pager!.Jump(1);
        game.Host.RunFrames(30);
        Assert.Equal("冲锋枪", page.gunType.text);
        game.Pointer.Tap(page._gunInfos[1].gameObject);
        game.Host.RunFrames(2);
        // curTank counts from 1 and nowPlayerID from 0, so row 3 is saved as 4 and 3. The gun must
        // also show on both stands.
        Assert.Equal(4, game.Data.curTank);
        Assert.Equal(3, game.Data.nowPlayerID);
        Assert.True(page._gunInfos[1].choose.activeSelf);
        Assert.False(page._gunInfos[0].choose.activeSelf);
        Assert.True(ShowGun.Instance!.gun_L[3]!.activeSelf);
        Assert.True(ShowPlayer._instance!.gun_L[3]!.activeSelf);
    }

    [Fact]
    public void The_right_arrow_on_the_last_page_keeps_the_page()
    {
        game.Start();
        var page = Open();
        TapOn(page, "RightBtn");
        // There are two pages, so the first tap reaches page 1 and this one has nowhere to go. The
        // left arrow is tried the same way at page 0.
        TapOn(page, "RightBtn");
        game.Host.RunFrames(2);
        Assert.Equal(1, page.pager!.nowindex);
        TapOn(page, "LeftBtn");
        TapOn(page, "LeftBtn");
        Assert.Equal(0, page.pager.nowindex);
    }
}
