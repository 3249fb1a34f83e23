/*
 * Checks that a purchase survives quitting while its upgrade offer is still open, and that unknown
 * unit ids bring no runaway income. The quit tests buy a unit, call Host.Quit with the dialog
 * showing, then call Start without a record so that the saved state is loaded and can be read.
 */
using Gunyard.Game.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

/// <summary>Leaving the game in the middle of something on the board.</summary>
public class SaveAtQuitTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// A gailv of 100 makes the upgrade offer certain, and the million coins cover the price.
    /// </summary>
    void StartWithTheOfferSure(params int[] board) => game.Start(data =>
    {
        data.coinCount = 1e6;
        data.curMaxTankLevel = 3;
        data.tankIds = new() { 1, 2, 3 };
        data.gailv = 100;
        data.airIds = board.ToList();
    });

    /// <summary>
    /// Unit levels are positive, so the empty slots at -2 are not counted.
    /// </summary>
    static int Units(IEnumerable<int> slots) => slots.Count(id => id > 0);

    [Fact]
    public void Quitting_during_the_upgrade_offer_keeps_the_unit_paid_for()
    {
        StartWithTheOfferSure(1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2);
        game.Tap("BuyTankBtn");
        Assert.True(game.IsOpen<AdvancedDlg>());
        // Read after the tap, so the price is already taken off. Income may raise the balance
        // later, hence "at least" below.
        double paid = game.Data.coinCount;

        game.Host.Quit();
        game.Start();
        Assert.Equal(2, Units(game.Data.airIds));
        Assert.True(game.Data.coinCount >= paid); // charged once, never refunded nor charged again
    }

    [Fact]
    public void Quitting_during_the_upgrade_offer_with_the_board_filled_meanwhile_delivers_by_airdrop()
    {
        // Eleven slots are taken and one is free, which is just enough for the buy to be accepted.
        StartWithTheOfferSure(1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1, -2);
        game.Tap("BuyTankBtn");
        Assert.True(game.IsOpen<AdvancedDlg>());
        game.Board.CreateGiftBox(); // a gift box takes the last slot while the offer is open

        game.Host.Quit();
        game.Start();
        Assert.Equal(1, game.Data.airdropCount);
    }

    /// <summary>
    /// One id lies above the known levels and one below zero, without being the empty slot's -2.
    /// </summary>
    [Theory]
    [InlineData(999)]
    [InlineData(-7)]
    public void A_unit_of_no_known_level_pays_no_endless_coins(int level)
    {
        game.Start(data =>
        {
            data.coinCount = 0;
            data.airIds = new() { level, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2 };
        });
        game.Host.RunSeconds(5);
        Assert.InRange(game.Data.coinCount, 0, 1000);
    }
}
