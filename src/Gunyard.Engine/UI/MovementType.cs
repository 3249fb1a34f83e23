namespace Gunyard.Engine.UI;

/// <summary>How a scroll view treats content pulled past its edges.</summary>
public enum MovementType
{
    /// <summary>Content goes anywhere.</summary>
    Unrestricted,

    /// <summary>Content can be pulled past an edge with resistance and springs back.</summary>
    Elastic,

    /// <summary>Content stops at the edges.</summary>
    Clamped,
}
