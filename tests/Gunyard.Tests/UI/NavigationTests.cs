/*
 * Tests the bottom bar: which button is selected, how its icon, background and label show that,
 * and how the shop opens and closes with it. Taps go through the UI game, the host then runs long
 * enough for the icon to move, and AssertSelected compares the state of the whole bar. The last
 * test leaves the bar aside and checks that a page plays its own sound on each activation.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class NavigationTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    // The main screen hides the bar while it shows; the pages around it bring it back.
    public NavigationTests() => UiGame.UI.buttom!.SetActive(true);

    static MainBotton Bar => MainBotton.Instance;

    /// <summary>The unit shop: placed at start, or made from its layout on first opening.</summary>
    static void EnsureShop()
    {
        // Only registers the layout when the shop neither exists nor has a prefab; it does not
        // create the dialog. The shop button does that later, which is why Shop can still be null
        // after this call.
        if (Shop != null) return;
        var prefabs = ResourceManager.Instance.resourceDic[typeof(Prefab)];
        if (!prefabs.ContainsKey(nameof(TankShopDlg))) prefabs[nameof(TankShopDlg)] = new Prefab(nameof(TankShopDlg), TankShopDlgLayout.Build);
    }

    static TankShopDlg? Shop => UiGame.UI.GetDlg<TankShopDlg>(DlgId.TankShopDlg, false);

    /// <summary>
    /// Checks the unselected buttons as well, so a button left highlighted fails. With index 3,
    /// icon 3 must stand at Y 27 with its background and label on, and the other four at Y 0 with
    /// theirs off. Call it only after the icon has had time to move.
    /// </summary>
    void AssertSelected(int index)
    {
        Assert.Equal(index, Bar.showId);
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(i == index, Bar.BgList[i].activeSelf);
            Assert.Equal(i == index, Bar.textList[i].gameObject.activeSelf);
            Assert.Equal(i == index ? 27f : 0f, Bar.iconList[i].localPosition.Y, 3);
        }
    }

    [Fact]
    public void The_shop_button_lifts_its_icon_then_opens_the_shop_and_the_top_bar_and_the_board_button_closes_it_after_its_exit()
    {
        EnsureShop();
        // The top bar is hidden first, so that finding it active later proves that opening the
        // shop brought it back.
        TopDlg._instance!.Hide();
        game.Host.RunSeconds(0.5f);

        game.Tap("Btn5");
        // Straight after the tap the shop must still be closed, because the icon lifts first. A
        // shop that has not been made yet counts as closed.
        Assert.False(Shop?.gameObject.activeSelf ?? false);
        game.Host.RunSeconds(0.12f);
        AssertSelected(MainBotton.ShopButton);
        Assert.True(Shop!.gameObject.activeSelf);
        Assert.True(TopDlg._instance!.gameObject.activeSelf);

        game.Tap("Btn3");
        var exit = Shop.gameObject.GetComponent<ClipPlayer>()!;
        Assert.True(exit.IsPlaying(UiClips.DialogExit));
        // Leaving for the board starts the exit clip but keeps the shop active until the clip
        // ends; only then is it inactive and off the list of shown dialogs.
        Assert.True(Shop.gameObject.activeSelf);
        game.Host.RunSeconds(0.3f);
        Assert.False(Shop.gameObject.activeSelf);
        Assert.DoesNotContain(Shop, UiGame.UI.showDlgs);
        AssertSelected(MainBotton.BoardButton);
    }

    [Theory]
    [InlineData("Btn1", 0)]
    [InlineData("Btn2", 1)]
    [InlineData("Btn4", 3)]
    public void A_page_button_selects_its_page_without_the_shop_and_showing_the_bar_again_selects_the_board(string button, int index)
    {
        game.Tap(button);
        game.Host.RunSeconds(0.15f);
        AssertSelected(index);
        Assert.False(Shop?.gameObject.activeSelf ?? false);
        Assert.Equal(1, game.Sounds.Count("UIBtn"));

        // Switching the bar off and on must drop the page chosen above and select the board again.
        Bar.gameObject.SetActive(false);
        Bar.gameObject.SetActive(true);
        game.Host.RunSeconds(0.15f);
        AssertSelected(MainBotton.BoardButton);
    }

    [Theory]
    [InlineData(Enums.BottomBtnSound.DressBtn, "SkinRoom")]
    [InlineData(Enums.BottomBtnSound.MainBtn, "MainRoom")]
    [InlineData(Enums.BottomBtnSound.GunBtn, "GunRoom")]
    [InlineData(Enums.BottomBtnSound.TableBtn, "TurnRoom")]
    public void A_page_announces_itself_each_time_it_comes_into_view(Enums.BottomBtnSound type, string sound)
    {
        var page = SceneObject.CreateUI("Page", UiGame.UI.layerRoot);
        // Switched off before the component is added, so the component first becomes active with
        // its type already set. The two activations below then account for exactly two sounds.
        page.SetActive(false);
        page.AddComponent<BottomBtnSound>().type = type;
        page.SetActive(true);
        page.SetActive(false);
        page.SetActive(true);
        Assert.Equal(2, game.Sounds.Count(sound));
    }
}
