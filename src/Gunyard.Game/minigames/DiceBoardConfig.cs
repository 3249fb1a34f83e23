using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>The sixteen cells of the dice ring.</summary>
public sealed class DiceBoardConfig : TableConfig<DiceCell>
{
    public override string FileName => "DiceBoardConfig.csv";

    protected override DiceCell Parse(TableRow row) => new()
    {
        index = row.Int(0),
        type = (DiceItemType)row.Int(1),
        reward = (DiceRewardType)row.Int(2),
        amount = row.Int(3),
        turn = row.Float(4),
    };
}
