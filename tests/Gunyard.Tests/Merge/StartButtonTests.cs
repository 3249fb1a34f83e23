/*
 * Checks that a second press on the start button, made while the main screen is already leaving,
 * neither enters the level again nor reports a second start.
 */
using Gunyard.Game.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class StartButtonTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void Pressing_start_again_while_the_screen_slides_away_starts_the_level_once()
    {
        game.Start();
        // LevelEntry is static and outlives this game, so the finally block puts it back for other
        // tests.
        var before = MainLayer.LevelEntry;
        int entries = 0;
        MainLayer.LevelEntry = () => entries++;
        try
        {
            game.Tap("StartBtn");
            game.Host.RunFrames(2);
            // Calls the handler directly, so the press arrives even if the sliding button can no
            // longer be hit.
            game.Main.OnBtnListener(game.Host.Require("StartBtn"));
            game.Host.RunSeconds(2);
            Assert.Single(game.Sdk.LevelStarts);
            Assert.Equal(1, entries);
        }
        finally
        {
            MainLayer.LevelEntry = before;
        }
    }
}
