/*
 * Turns each row of DiceBoardConfig.csv into a DiceCell; the type and reward columns hold enum
 * numbers, so renumbering either enum changes what the table means.
 */
using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>The sixteen cells of the dice ring.</summary>
public sealed class DiceBoardConfig : TableConfig<DiceCell>
{
    public override string FileName => "DiceBoardConfig.csv";

    protected override DiceCell Parse(TableRow row) => new()
    {
        index = row.Int("index"),
        type = (DiceItemType)row.Int("type"),
        reward = (DiceRewardType)row.Int("reward"),
        amount = row.Int("amount"),
        turn = row.Float("turn"),
    };
}
