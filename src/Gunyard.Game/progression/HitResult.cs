namespace Gunyard.Game.Progression;

/// <summary>What a hammer hit did.</summary>
public enum HitResult
{
    /// <summary>Too few hammers in hand (or the thing is already built): nothing changed.</summary>
    Refused,
    Hit,
    /// <summary>The hit that finished the thing; its diamonds are paid.</summary>
    Built,
}
