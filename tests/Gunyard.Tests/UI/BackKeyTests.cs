/*
 * Drives the game through a running host and checks what one press of Escape does in each
 * situation. Each test starts the game, brings up a dialog or page, calls Escape, and then asserts
 * which screens are still open. Together they pin an order: the topmost dialog closes first, an
 * open page returns to the board, and the quit question comes up only when neither is in the way.
 * The game is created per test instance and disposed after it.
 */
using Constants;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class BackKeyTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Holds the key down for exactly one step, so the press is seen once, then runs 30 frames
    /// (about half a second) so that a closing or opening animation has finished before the caller
    /// asserts.
    /// </summary>
    void Escape()
    {
        game.Host.Input.SetKey(Key.Escape, true);
        game.Host.Step();
        game.Host.Input.SetKey(Key.Escape, false);
        game.Host.RunFrames(30);
    }

    [Fact]
    public void Escape_closes_the_offline_dialog_first_then_asks_to_quit_then_closes_that()
    {
        game.Start(data =>
        {
            data.airIds = Enumerable.Repeat(-2, 12).ToList();
            data.airIds[0] = 2;
            data.isGot = true;
            data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        }, awaySeconds: 3600);
        Assert.True(game.IsOpen<OfflineDlg>());
        // Read before Escape, because closing the dialog is what pays the offline coins.
        double before = game.Data.coinCount;

        Escape();
        Assert.False(game.IsOpen<OfflineDlg>());
        Assert.False(game.IsOpen<ExitDlg>());
        // The payment arrives some frames after the dialog has gone, so the test waits for the
        // count to rise instead of checking it at once.
        game.Host.RunUntil(() => game.Data.coinCount > before, "the offline coins closing pays", 300);

        // The second Escape is held back until the exit dialog's prefab can be found; pressed
        // earlier, it would test a missing layout rather than the quit question.
        game.Host.RunUntil(() => ResourceManager.Instance.GetResource<Prefab>(nameof(ExitDlg)) != null, "the exit dialog's layout");
        Escape();
        Assert.True(game.IsOpen<ExitDlg>());

        Escape();
        Assert.False(game.IsOpen<ExitDlg>());
        Assert.True(game.Main.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Escape_over_the_speed_dialog_over_the_shop_closes_only_the_speed_dialog()
    {
        game.Start();
        game.Tap("TankShopBtn");
        game.Host.RunFrames(30);
        // Opened directly through the manager, which puts it over the shop without needing a
        // button that the shop might cover.
        UIManager.Instance.ShowDlg<AdSpeedDlg>(null);
        game.Host.RunFrames(30);

        Escape();
        Assert.False(game.IsOpen<AdSpeedDlg>());
        Assert.True(game.IsOpen<TankShopDlg>());
        Assert.False(game.IsOpen<ExitDlg>());
    }

    [Fact]
    public void Escape_on_the_wheel_page_goes_back_to_the_board_without_asking_to_quit()
    {
        game.Start();
        // Btn4 sits on the bottom bar, which is hidden over the main screen, so the bar is
        // switched on before the tap.
        UIManager.Instance.buttom!.SetActive(true);
        game.Host.RunFrames(2);
        game.Tap("Btn4");
        game.Host.RunFrames(30);
        Assert.True(game.Main.TablePack!.activeInHierarchy);

        Escape();
        game.Host.RunFrames(30);
        Assert.False(game.Main.TablePack.activeInHierarchy);
        Assert.False(game.IsOpen<ExitDlg>());
    }

    [Theory]
    [InlineData("TableBtn")]
    [InlineData("DressBtn")]
    [InlineData("GunBtn")]
    [InlineData("BuildBtn")]
    public void Escape_on_a_page_opened_from_the_main_screen_goes_back_to_the_board(string opener)
    {
        // The bottom bar stays hidden over the main screen: before, its board button was pressed and did nothing.
        game.Start();
        game.Tap(opener);
        game.Host.RunFrames(30);
        var main = game.Main;
        // Single throws when no page or more than one is active, so this line also proves that the
        // opener brought up exactly one page.
        var page = new[] { main.TablePack, main._DressPack, main._GunPack, main._BuildPack }.Single(p => p != null && p.activeInHierarchy)!;
        Assert.False(UIManager.Instance.buttom!.activeInHierarchy);

        Escape();
        game.Host.RunFrames(30);
        Assert.False(page.activeInHierarchy);
        Assert.False(game.IsOpen<ExitDlg>());
        Assert.True(main.gameObject.activeInHierarchy);
    }
}
