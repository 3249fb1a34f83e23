namespace Gunyard.Game.Progression;

/// <summary>How a skin is unlocked, fixed by its row of the skin table.</summary>
public enum SkinKind
{
    Coins,
    Videos,
    /// <summary>Won on the dice board or the lucky wheel; the skin page only previews it.</summary>
    MiniGame,
}
