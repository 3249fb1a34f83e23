/*
 * Checks that instances kept in static places belong to the running game: they are reachable while
 * it lives, gone once it is disposed, and not passed on to the next. One test uses the bare host
 * with a slot and a prefab, the other a whole TestGame with its interface singletons.
 */
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class HostSlotsTests
{
    /// <summary>
    /// A private type gives the test a slot that no other code fills.
    /// </summary>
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

    [Fact]
    public void The_games_instances_are_gone_when_it_ends_and_the_next_game_has_its_own()
    {
        var game = new TestGame();
        game.Start();
        // Kept past the game's end, to be compared with the next game's instance.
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
        // Being non-null is not enough: the new game must have built its own dialog.
        Assert.NotSame(top, TopDlg._instance);
    }
}
