/*
 * Loads the dice board and wheel tables through ConfigLoader and checks the rules that the board
 * layout and the weighted draw rely on, without starting a game.
 */
using Enums;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;

namespace Gunyard.Tests.MiniGames;

public class MiniGameTableTests
{
    [Fact]
    public void The_dice_ring_has_sixteen_cells_in_order_with_one_start_cell_first()
    {
        var cells = ConfigLoader.Load<DiceBoardConfig>().infos;
        Assert.Equal(DiceDemoLayout.Cells, cells.Count);
        Assert.Equal(Enumerable.Range(0, 16), cells.Select(c => c.index));
        Assert.Equal(DiceItemType.OriPoint, cells[0].type);
        Assert.All(cells.Skip(1), c => Assert.Equal(DiceItemType.Cube, c.type));
        Assert.All(cells, c => Assert.True(Enum.IsDefined(c.reward) && c.amount > 0, $"cell {c.index}"));
    }

    [Fact]
    public void Each_wheel_prize_sits_on_two_opposite_sectors_and_some_sector_can_be_drawn()
    {
        var sectors = ConfigLoader.Load<WheelConfig>().infos;
        Assert.Equal(Turntable.Sectors, sectors.Count);
        Assert.Equal(Enumerable.Range(0, 12), sectors.Select(s => s.index));
        Assert.All(sectors, s => Assert.True(s.weight >= 0 && Enum.IsDefined(s.prize), $"sector {s.index}"));
        // Non-negative weights alone would accept a table of zeros, which leaves nothing to draw.
        Assert.True(sectors.Sum(s => s.weight) > 0);
        // Sector i must match sector i + 6 in both prize and amount, so 0 pairs with 6 and 5 with
        // 11. Weights may differ within a pair.
        for (int i = 0; i < 6; i++) Assert.Equal((sectors[i].prize, sectors[i].amount), (sectors[i + 6].prize, sectors[i + 6].amount));
        Assert.All(sectors.Where(s => s.prize == WheelPrize.Gun), s => Assert.InRange(s.amount, 2, 4));
    }
}
