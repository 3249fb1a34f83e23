namespace Gunyard.Game.Level;

/// <summary>The enemy model variant a placeholder's name selects (a suffix of "Enemy/Enemy" and "Pool_enemy").</summary>
public static class EnemyVariant
{
    public const string Hostage = "_Renzhi";
    public const string Slant = "_SlantIK";
    public const string Boss1 = "_Boss1IK";
    public const string Boss2 = "_Boss2IK";
    public const string BossRider = "_BossIK";
    public const string Hang = "_HangIK";
    public const string Stand = "_StandIK";

    /// <summary>The first matching rule wins, in this order.</summary>
    public static string For(string placeholderName)
    {
        if (placeholderName.Contains("hostage")) return Hostage;
        if (placeholderName.Contains('3')) return Slant;
        if (placeholderName.Contains("Boss1")) return Boss1;
        if (placeholderName.Contains("Boss2")) return Boss2;
        if (placeholderName.Contains('5')) return Hang;
        return Stand;
    }
}
