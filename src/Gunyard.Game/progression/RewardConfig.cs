using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>The reward dialog's list: what each kind of granted amount shows.</summary>
public sealed class RewardConfig : TableConfig<RewardItem>
{
    public override string FileName => "RewardConfig.csv";

    /// <summary>The first entry of that kind, or null.</summary>
    public RewardItem? Of(RewardType type) => infos.Find(item => item.type == type);

    protected override RewardItem Parse(TableRow row) => new()
    {
        type = row.Choice<RewardType>("type"),
        string_Tital = row.Text("title"),
        icon = row.Text("icon"),
        int_AddNum = row.Int("amount"),
    };
}
