using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Engine.Content;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class HostSlotsTests
{
    sealed class Board;

    [Fact]
    public void A_static_instance_lives_as_long_as_its_game()
    {
        var first = new GameHost();
        var board = new Board();
        HostSlot<Board>.Value = board;
        PrefabLibrary.Register("HostSlotsTests.Panel", parent => SceneObject.CreateUI("Panel", parent));
        Assert.Same(board, HostSlot<Board>.Value);

        first.Dispose();
        Assert.Null(HostSlot<Board>.Value);

        using var second = new GameHost();
        Assert.Null(HostSlot<Board>.Value);
        Assert.Null(PrefabLibrary.Get("HostSlotsTests.Panel"));
    }

    sealed class WideFont : ITextMeasurer
    {
        public float Advance(int codepoint, float fontSize, bool bold) => fontSize * 2;
        public float LineHeight(float fontSize) => fontSize * 2;
    }

    [Fact]
    public void The_font_and_the_sound_device_a_backend_hands_its_game_end_with_it()
    {
        var estimate = TextMetrics.measurer;
        var device = new HeadlessAudioBackend();
        var font = new WideFont();
        var first = new GameHost(new HostOptions { Audio = device });
        first.TextMeasurer = font;
        Assert.Same(font, TextMetrics.measurer);
        Assert.Same(device, first.Audio);

        first.Dispose();
        Assert.Same(estimate, TextMetrics.measurer);
        using var second = new GameHost();
        Assert.Same(estimate, TextMetrics.measurer);
        Assert.NotSame(device, second.Audio);
    }

    [Fact]
    public void The_games_instances_are_gone_when_it_ends_and_the_next_game_has_its_own()
    {
        var game = new TestGame();
        game.Start();
        var top = TopDlg._instance;
        Assert.NotNull(top);
        Assert.NotNull(UIAnimPool._instance);
        Assert.NotNull(UIPool.instance);
        Assert.NotNull(MainLayer.instance);
        Assert.True(UIManager.HasInstance);

        game.Dispose();
        Assert.Null(TopDlg._instance);
        Assert.Null((object?)UIAnimPool._instance);
        Assert.Null((object?)UIPool.instance);
        Assert.Null(MainLayer.instance);
        Assert.False(UIManager.HasInstance);

        using var next = new TestGame();
        next.Start();
        Assert.NotNull(TopDlg._instance);
        Assert.NotSame(top, TopDlg._instance);
    }
}
