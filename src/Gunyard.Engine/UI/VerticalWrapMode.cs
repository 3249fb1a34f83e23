namespace Gunyard.Engine.UI;

/// <summary>What lines below the rectangle's bottom do.</summary>
public enum VerticalWrapMode
{
    /// <summary>Dropped (the first line always stays).</summary>
    Truncate,

    /// <summary>Drawn past the bottom edge.</summary>
    Overflow,
}
