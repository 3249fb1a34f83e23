/*
 * Reads each table row into a WheelSector; the prize number is cast straight to WheelPrize, so 0
 * means diamonds, 1 income and 2 a gun.
 */
using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>The twelve sectors of the lucky wheel.</summary>
public sealed class WheelConfig : TableConfig<WheelSector>
{
    public override string FileName => "WheelConfig.csv";

    protected override WheelSector Parse(TableRow row) => new()
    {
        index = row.Int("index"),
        weight = row.Int("weight"),
        prize = (WheelPrize)row.Int("prize"),
        amount = row.Int("amount"),
    };
}
