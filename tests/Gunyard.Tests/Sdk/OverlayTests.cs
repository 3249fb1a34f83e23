/*
 * Checks what SdkOverlay draws while the native SDK is busy: the video cover with its countdown,
 * the exit dialog and the toast. Each test starts the action through the facade or the SDK, runs
 * until the overlay part becomes active, then reads its text. TopTarget casts a ray through the UI
 * to tell whether a touch would land on the overlay or pass it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Sdk;
using Gunyard.Game.Sdk.Overlay;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;
using vexa;

namespace Gunyard.Tests.Sdk;

public class OverlayTests
{
    /// <summary>
    /// The middle of a 720 by 1280 portrait screen.
    /// </summary>
    static readonly Vector2 ScreenCentre = new(360, 640);

    /// <summary>
    /// The setting is in milliseconds and the label in whole seconds: 90000 shows 90. Longer waits
    /// stop at one hour, so 7200000, which is 7200 seconds, shows 3600.
    /// </summary>
    [Theory]
    [InlineData("99999999999", "3600 秒")] // too large for an int: the SDK waits its hour
    [InlineData("7200000", "3600 秒")]
    [InlineData(" 90000", "90 秒")] // leading blanks are read as the SDK reads them
    [InlineData("+90000", "90 秒")]
    public void The_countdown_shows_as_long_as_the_sdk_really_plays_the_video(string delay, string shown)
    {
        using var game = new FacadeTestGame();
        game.Set("VEXA_DELAY_MS", delay);
        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.ResultDouble, _ => { });
        game.RunUntil(() => game.Overlay.adCover.activeSelf, "the video cover");
        Assert.Equal(shown, game.Overlay.adCountdown.text);
    }

    [Fact]
    public void A_pending_video_covers_the_whole_screen_above_every_canvas_and_counts_down()
    {
        using var game = new FacadeTestGame();
        game.Set("VEXA_DELAY_MS", "90000"); // still playing when the test ends
        var results = new List<bool>();

        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.ResultDouble, results.Add);
        game.RunUntil(() => game.Overlay.adCover.activeSelf, "the video cover");

        Assert.Equal("90 秒", game.Overlay.adCountdown.text);
        Assert.Equal("广告", game.Host.Require("AdTitle").GetComponent<Text>()!.text);
        // The cover is the first hit at the centre, so touches cannot reach the game beneath it.
        Assert.Equal("AdCover", TopTarget(game.Host));
        Assert.True(game.Overlay.gameObject.GetComponent<Canvas>()!.sortingOrder > UIManager.Instance.canvas_GameUI!.sortingOrder);

        Time.timeScale = 0.2f; // a level's slow motion does not slow the video
        // After 2.5 seconds 87.5 remain, shown rounded up as 88. Scaled by 0.2, just half a second
        // would have passed and the label would still say 90.
        game.Host.RunSeconds(2.5f);
        // timeScale is static, so it is put back before other code depends on it.
        Time.timeScale = 1f;

        Assert.Equal("88 秒", game.Overlay.adCountdown.text);
        Assert.Empty(results);
    }

    [Fact]
    public void The_sdk_exit_dialog_shows_while_the_sdk_waits_for_the_player()
    {
        using var game = new FacadeTestGame();
        game.Set("VEXA_EXIT_DIALOG", "1");
        game.Set("VEXA_DELAY_MS", "90000");

        game.Sdk.ExitGame();
        game.RunUntil(() => game.Overlay.exitCover.activeSelf, "the SDK's exit dialog");

        Assert.Equal("SdkExitCover", TopTarget(game.Host));
        // The SDK has a dialog of its own here, so the game's must stay closed, and nothing quits
        // before the player chooses.
        Assert.False(game.IsShown<ExitDlg>());
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void A_toast_shows_its_text_without_catching_touches_and_goes_after_two_seconds()
    {
        using var game = new FacadeTestGame();

        // Goes straight to the SDK, showing that the overlay reacts to its toasts without a facade
        // call.
        VxGames.showToast(VxSDKs.NoVideoToast);
        game.RunUntil(() => game.Overlay.toast.gameObject.activeSelf, "the toast");

        Assert.Equal(VxSDKs.NoVideoToast, game.Overlay.toastText.text);
        Assert.NotEqual("SdkToast", TopTarget(game.Host, new Vector2(360, 280)));
        // The two runs straddle the limit: still visible half a second before it, gone a tenth of
        // a second after.
        game.Host.RunSeconds(SdkOverlay.ToastSeconds - 0.5f);
        Assert.True(game.Overlay.toast.gameObject.activeSelf);
        game.Host.RunSeconds(0.6f);
        Assert.False(game.Overlay.toast.gameObject.activeSelf);
    }

    /// <summary>
    /// Returns the name of the foremost object hit at the point, or null when the ray hits nothing.
    /// The first entry of the hit list is taken as the topmost.
    /// </summary>
    static string? TopTarget(GameHost host, Vector2? point = null)
    {
        var hits = new List<RaycastResult>();
        host.Events.RaycastAll(point ?? ScreenCentre, hits);
        return hits.Count == 0 ? null : hits[0].gameObject?.name;
    }
}
