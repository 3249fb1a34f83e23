/*
 * Checks the rest of the native bridge: analytics, toasts, the exit dialog, lifecycle listeners,
 * returned data and crash reports. Outgoing calls are read back from the journal that the native
 * library writes, and incoming ones from a VexaDisplayRecorder, whose single list keeps display
 * requests and callbacks in order. Callbacks arrive only as frames run, so tests step until the
 * expected count is reached, and some run further frames to catch a repeat.
 */
using System.Runtime.InteropServices;
using System.Text;
using Gunyard.Engine;
using Gunyard.Tests.Support;
using vexa;

namespace Gunyard.Tests.Sdk;

public class VexaNativeTests
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void RaiseLifecycle([MarshalAs(UnmanagedType.LPUTF8Str)] string which);

    [Fact]
    public void What_the_game_sends_is_journalled_as_json_lines_in_utf8()
    {
        // Holds what JSON has to escape (quotes, a backslash, a line break, a tab and a control
        // character) beside multi-byte text. An unescaped line break would split the record, as
        // the journal is read one line at a time.
        const string toast = "需要看完视频才能获取奖励 \"引号\" \\ 换行\n\t\u0001";
        using var game = new VexaTestGame();
        var shown = new VexaDisplayRecorder(game.Host);
        VxDisplay.attach(shown);

        VxAnalytics.eventNum("9");
        VxAnalytics.startLevel("level-1");
        VxAnalytics.finishLevel("level-1", "");
        VxAnalytics.failLevel("level-2", "");
        VxAnalytics.@event("60", new Dictionary<string, string> { ["物品"] = "炮塔", ["count"] = "3" });
        VxGames.showToast(toast);
        game.RunUntil(() => shown.Events.Count > 0, "the toast");

        Assert.Equal(["toast " + toast], shown.Events);
        var journal = game.Journal();
        // Starting the SDK writes init at index 0, so the first call below is journal[1]. An event
        // with attributes is recorded under its own type, event3.
        Assert.Equal(["init", "event", "startLevel", "finishLevel", "failLevel", "event3", "showToast"],
            journal.Select(line => line.GetProperty("type").GetString()));
        Assert.Equal("9", journal[1].GetProperty("id").GetString());
        Assert.Equal("level-2", journal[4].GetProperty("level").GetString());
        Assert.Equal("", journal[4].GetProperty("score").GetString());
        Assert.Equal("炮塔", journal[5].GetProperty("attributes").GetProperty("物品").GetString());
        Assert.Equal(toast, journal[6].GetProperty("text").GetString());
        // Parsing would accept escaped characters as well, so the raw file is searched to show
        // that the text is stored as plain UTF-8.
        Assert.Contains("需要看完视频才能获取奖励", File.ReadAllText(game.JournalPath, Encoding.UTF8));
    }

    [Theory]
    [InlineData("confirm", true)]
    [InlineData("cancel", false)]
    public void The_sdk_exit_dialog_answers_once_with_the_players_choice(string choice, bool confirmed)
    {
        using var game = new VexaTestGame();
        var shown = new VexaDisplayRecorder(game.Host);
        VxDisplay.attach(shown);
        Assert.False(VxGames.isExitGame());
        game.Set("VEXA_EXIT_DIALOG", "1");
        game.Set("VEXA_EXIT_CHOICE", choice);
        // The answer changes after the settings are made, so they are read at the call and not
        // only when the SDK starts.
        Assert.True(VxGames.isExitGame());

        VxGames.openExitGame(yes => shown.Record("chose " + yes));
        game.RunUntil(() => shown.Events.Count >= 3, "the player's choice");
        game.Host.RunFrames(30);

        Assert.Equal(["show exit", "hide exit " + confirmed, "chose " + confirmed], shown.Events);
    }

    [Fact]
    public void The_splash_listener_is_called_once_and_lifecycle_listeners_stay()
    {
        using var game = new VexaTestGame();
        var shown = new VexaDisplayRecorder(game.Host);
        var raise = VxNative.Resolve<RaiseLifecycle>("Vexa_Test_raiseLifecycle");

        VxGames.onSplashScreenFinish(() => shown.Record("splash"));
        VxGames.setOnBecameBackgroundListener(() => shown.Record("background"));
        // Raising the same event twice tells a lasting listener from one that is used up. The
        // splash listener needs no raise.
        raise("background");
        raise("background");
        game.RunUntil(() => shown.Events.Count >= 3, "the listeners");
        game.Host.RunFrames(30);

        Assert.Equal(["splash", "background", "background"], shown.Events);
    }

    [Fact]
    public void Results_come_back_through_buffers_and_out_values()
    {
        using var game = new VexaTestGame();

        Assert.Equal("vexa-desktop-user", VxGames.getUserId());
        Assert.Equal(0f, VxGames.getSafeInsets().top);
        var app = VxGames.fetchPromoteAppData(0);
        Assert.NotNull(app);
        Assert.Equal("推荐游戏 1", app.title);
        Assert.Equal(0, app.position);

        // Two ads are loaded and one fetched, so fetching uses an ad up and 2 - 1 = 1 remains.
        // Nothing was loaded for native_2, which therefore gives null.
        VxAds.loadNativeAdData("native_1", 2);
        var ad = VxAds.fetchNativeAdData("native_1");
        Assert.NotNull(ad);
        Assert.Equal("Vexa 原生广告 native_1", ad.getTitle());
        Assert.Equal(1, VxAds.getLoadedNativeAdDataCount("native_1"));
        Assert.Null(VxAds.fetchNativeAdData("native_2"));
    }

    [Fact]
    public void Crash_reports_carry_faults_and_not_ordinary_errors_tips_or_statistics()
    {
        using var game = new VexaTestGame();

        Log.Error("Not Find dlg:LoginDlg");
        Log.Info("枪库已满，请先合成或回收枪支");
        Log.Info("13----每日签到第3天领取");
        Log.Fault("存档失败: IOException: No space left on device");

        // Four lines were logged and a single report is allowed, so only Log.Fault may reach the
        // crash reporter, and as a non-fatal one.
        var report = Assert.Single(game.Journal("reportException"));
        Assert.Equal("存档失败: IOException: No space left on device", report.GetProperty("reason").GetString());
        Assert.False(report.GetProperty("fatal").GetBoolean());
    }

    [Fact]
    public void A_missing_entry_point_fails_naming_it()
    {
        var entry = new NativeEntry<VxSignatures.Void>("Vexa_Games_noSuchEntry");

        // Constructing the entry above must not throw; the lookup failure surfaces at the first
        // call.
        var error = Assert.Throws<NotSupportedException>(() => entry.Call());

        Assert.Contains("Vexa_Games_noSuchEntry", error.Message);
    }
}
