using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>The twelve sectors of the lucky wheel.</summary>
public sealed class WheelConfig : TableConfig<WheelSector>
{
    public override string FileName => "WheelConfig.csv";

    protected override WheelSector Parse(TableRow row) => new()
    {
        index = row.Int(0),
        weight = row.Int(1),
        prize = (WheelPrize)row.Int(2),
        amount = row.Int(3),
    };
}
