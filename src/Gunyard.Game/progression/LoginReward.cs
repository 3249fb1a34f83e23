namespace Gunyard.Game.Progression;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class LoginReward
{
    public int id;
    public SignInKind reward;
    /// <summary>Coins or diamonds given; on a gun day, the diamonds given instead once every gun is owned.</summary>
    public int amount;
}
