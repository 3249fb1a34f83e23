using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>The sign-in calendar, one row per day in day order; after its last day it starts again.</summary>
public sealed class LoginConfig : TableConfig<LoginReward>
{
    public override string FileName => "LoginConfig.csv";

    protected override LoginReward Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        reward = row.Choice<SignInKind>("reward"),
        amount = row.Int("amount"),
    };
}
