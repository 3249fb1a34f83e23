/*
 * Runs the game's start from the loading screen to the game scene, and the way from closing to the
 * next start. The loading tests step frames until GameBootstrap.GameScene is active. The
 * slow-machine test builds its own host, with TickingClock to use up the time allowed for art and
 * UploadCounter to record in which frames textures arrive.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class StartUpTests : IDisposable
{
    readonly TestGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void The_loading_bar_counts_1_to_99_percent_then_the_game_scene_takes_over()
    {
        var host = game.StartSplash();
        var texts = new List<string>();
        Text? label = null;
        int frames = 0;
        // The limit of 400 ends the loop if the scene does not change, and the range check on
        // frames then fails.
        while (host.Scenes.ActiveScene.name != GameBootstrap.GameScene && frames++ < 400)
        {
            host.Step();
            // The label is looked up until it exists and then kept. It goes away with the loading
            // scene, hence the check for a destroyed one. A text is noted only when it differs
            // from the one before.
            label ??= host.FindObject("LoadText")?.GetComponent<Text>();
            if (label != null && !label.isDestroyed && (texts.Count == 0 || texts[^1] != label.text)) texts.Add(label.text);
        }
        Assert.Equal("1%", texts[0]);
        Assert.Equal("99%", texts[^1]);
        Assert.DoesNotContain("100%", texts);
        Assert.InRange(frames, 100, 110);
        Assert.True(ConfigManager.HasInstance && UIManager.HasInstance && App.HasInstance);
    }

    [Fact]
    public void On_a_slow_machine_the_art_is_spread_over_the_bar_and_the_bar_still_ends_on_time()
    {
        var folder = Directory.CreateTempSubdirectory("gunyard-slow-").FullName;
        try
        {
            // AppData is held in a static instance, so it is reset before this host and again in
            // the finally block. Otherwise progress would leak between tests.
            AppData.ResetInstance();
            // Every look at the clock costs a millisecond: a frame's art budget runs out after a few pictures.
            using var host = new GameHost(new HostOptions { SaveDirectory = folder, Clock = new TickingClock(0.001), Seed = 1, WorkInline = true });
            var renderer = new UploadCounter();
            // Set before Install, so uploads made during installation are counted too.
            host.Renderer = renderer;
            GameBootstrap.Install(host);
            GameBootstrap.Start(host);
            int frames = 0;
            while (host.Scenes.ActiveScene.name != GameBootstrap.GameScene && frames++ < 400) host.Step();

            Assert.InRange(frames, 100, 110);
            var perFrame = renderer.texturesByFrame;
            Assert.False(perFrame.ContainsKey(1), "the first frame only shows the loading screen");
            Assert.True(perFrame.Count >= 20, $"the art came in {perFrame.Count} frames");
            int last = perFrame.Keys.Max();
            Assert.True(last <= SplashLayer.ArtFrames + 1, $"art still came in frame {last}");
            // The last frame is exempt from the limit of 8, so whatever art is left may come in
            // one go.
            Assert.All(perFrame.Where(f => f.Key < last), f => Assert.InRange(f.Value, 1, 8));
        }
        finally
        {
            AppData.ResetInstance();
            Directory.Delete(folder, recursive: true);
        }
    }

    sealed class TickingClock(double secondsPerRead) : IGameClock
    {
        double seconds;
        public DateTime Now => new DateTime(2026, 3, 14, 9, 30, 0).AddSeconds(seconds);
        /// <summary>
        /// Only reading this moves the clock: five reads at 0.001 make 5 ms. Now shows the sum
        /// without adding to it.
        /// </summary>
        public double RealSeconds => seconds += secondsPerRead;
    }

    sealed class UploadCounter : IFrameRenderer
    {
        public readonly Dictionary<int, int> texturesByFrame = new();

        public void Render(GameHost _) { }

        /// <summary>
        /// A frame gets an entry only with its first texture, which the checks on frame 1 and on
        /// the number of frames rely on.
        /// </summary>
        public void Upload(Gunyard.Engine.Rendering.Texture2D texture) =>
            texturesByFrame[Time.frameCount] = texturesByFrame.GetValueOrDefault(Time.frameCount) + 1;

        public void Upload(Gunyard.Engine.Rendering.Mesh mesh) { }
    }

    [Fact]
    public void Closing_saves_and_the_next_start_counts_the_time_away()
    {
        var host = game.Start();
        AppData.Instance.coinCount = 321;
        host.Quit();
        // Read before the next start, which loads a record of its own.
        var savedAt = AppData.Instance.outTime;

        game.Clock.Advance(300);
        game.Start();
        var data = AppData.Instance;
        Assert.Equal(321, data.coinCount);
        Assert.Equal(data.curTime - savedAt, data.outSpanTime); // the loading screen's seconds count too
        // The clock moves on 300 seconds. The 3 on top leave room for the time spent on loading.
        Assert.InRange(data.outSpanTime, 300ul, 303ul);
    }
}
