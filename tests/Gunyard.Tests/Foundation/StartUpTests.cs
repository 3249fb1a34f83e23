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
        while (host.Scenes.ActiveScene.name != GameBootstrap.GameScene && frames++ < 400)
        {
            host.Step();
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
    public void Closing_saves_and_the_next_start_counts_the_time_away()
    {
        var host = game.Start();
        AppData.Instance.coinCount = 321;
        host.Quit();
        var savedAt = AppData.Instance.outTime;

        game.Clock.Advance(300);
        game.Start();
        var data = AppData.Instance;
        Assert.Equal(321, data.coinCount);
        Assert.Equal(data.curTime - savedAt, data.outSpanTime); // the loading screen's seconds count too
        Assert.InRange(data.outSpanTime, 300ul, 303ul);
    }
}
