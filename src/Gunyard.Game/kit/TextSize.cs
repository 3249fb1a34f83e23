namespace Gunyard.Game.Kit;

/// <summary>The type scale of the interface: pick the step that names the text's role, not a number.</summary>
public static class TextSize
{
    /// <summary>Hints and small print under a body text.</summary>
    public const int Hint = 26;
    public const int Small = 28;
    public const int Body = 30;
    /// <summary>Button labels and short statements.</summary>
    public const int Label = 34;
    public const int Title = 42;
    /// <summary>Big amounts: coins won, diamonds offered.</summary>
    public const int Amount = 60;
    public const int Headline = 72;
}
