namespace Gunyard.Game.Level;

/// <summary>The level's effect kinds: each is the index of its template in <see cref="EffectPool.effectList"/>.</summary>
public static class EffectKind
{
    /// <summary>Blood where a bullet, an arrow or a weight strikes a figure.</summary>
    public const int Hit = 0;
    /// <summary>A drum's or a balloon's blast.</summary>
    public const int Blast = 1;
    public const int Muzzle = 2;
    /// <summary>The smoke puff that rides on the hero's muzzle.</summary>
    public const int MuzzleSmoke = 3;
    public const int Flare = 4;
    /// <summary>The spent shells of a reload.</summary>
    public const int Shells = 5;
    public const int Dust = 6;
    /// <summary>The small oil drum's fireball.</summary>
    public const int OilBlast = 7;
    public const int Sparks = 8;
    public const int Count = 9;
}
