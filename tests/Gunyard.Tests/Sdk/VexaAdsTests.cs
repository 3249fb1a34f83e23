/*
 * Checks how ad calls travel through the bridge to the native SDK and come back as callbacks. A
 * test sets the environment values that steer the native side, calls VxAds, then steps frames
 * until the callbacks have arrived, and compares them or the journal with what is expected. The
 * static callback tables are inspected too, since an entry left behind could be called again.
 */
using Gunyard.Tests.Support;
using vexa;

namespace Gunyard.Tests.Sdk;

public class VexaAdsTests
{
    [Fact]
    public void Two_videos_get_keys_1_and_2_and_a_close_reaches_only_its_own_caller_once()
    {
        using var game = new VexaTestGame();
        var first = new List<bool>();
        var second = new List<bool>();

        VxAds.openAd("video_3", null, first.Add);
        game.Set("VEXA_DELAY_MS", "600000"); // the second video is still playing when the test ends
        VxAds.openAd("video_8", null, second.Add);
        game.RunUntil(() => first.Count > 0, "the first video to close");
        // The extra frames give a repeated close, or one sent to the wrong caller, time to show
        // up.
        game.Host.RunFrames(30);

        Assert.Equal([true], first);
        Assert.Empty(second);
        Assert.Equal([1, 2], game.Journal("openAd").Select(line => line.GetProperty("key").GetInt32()));
        // Closing the first video removes its entry, key 1, while the one still playing keeps key
        // 2.
        Assert.Equal([2], VxAds.s_onAdCloseCallbacks.Keys);
    }

    [Theory]
    [InlineData("watched", null, new[] { "pause", "show video_1", "open True", "hide video_1", "close True", "resume" })]
    [InlineData("closed", null, new[] { "pause", "show video_1", "open True", "hide video_1", "close False", "resume" })]
    [InlineData("fail", null, new[] { "open False" })]
    [InlineData("watched", "video_2, banner_1", new[] { "open False" })]
    public void A_video_reports_its_outcome_on_the_main_thread_after_the_call(string outcome, string? ready, string[] expected)
    {
        using var game = new VexaTestGame();
        game.Set("VEXA_VIDEO", outcome);
        if (ready != null) game.Set("VEXA_READY", ready);
        var shown = new VexaDisplayRecorder(game.Host);
        VxDisplay.attach(shown);
        VxGames.onPauseMusic(() => shown.Record("pause"));
        VxGames.onResumeMusic(() => shown.Record("resume"));

        // A ready list is set only in the row that leaves video_1 out, so readiness is expected
        // exactly when ready is null.
        Assert.Equal(ready == null, VxAds.isAdReady("video_1"));
        VxAds.openAd("video_1", ok => shown.Record("open " + ok), reward => shown.Record("close " + reward));
        // Even with a delay of zero, nothing may be reported before openAd has returned and a
        // frame has run.
        Assert.Empty(shown.Events);
        game.RunUntil(() => shown.Events.Count >= expected.Length, "the video's reports");
        game.Host.RunFrames(30);

        Assert.Equal(expected, shown.Events);
        Assert.Empty(VxAds.s_openAdResultCallbacks);
    }

    [Fact]
    public void Banners_and_interstitials_are_only_recorded()
    {
        using var game = new VexaTestGame();

        VxAds.openAd("banner_1");
        VxAds.openAd("interstitial_2");
        VxAds.closeAd("banner_1");
        VxAds.closeAllBannerAd();

        Assert.Equal(["init", "openAd", "openAd", "closeAd", "closeAllBannerAd"],
            game.Journal().Select(line => line.GetProperty("type").GetString()));
        Assert.Equal(["banner_1", "interstitial_2"],
            game.Journal("openAd").Select(line => line.GetProperty("placement").GetString()));
    }
}
