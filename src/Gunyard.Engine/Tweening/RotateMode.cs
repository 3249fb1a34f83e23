namespace Gunyard.Engine.Tweening;

/// <summary>How a rotation tween reads its target angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis takes the shortest way, never more than half a turn.</summary>
    Fast,
    /// <summary>Each axis travels the full difference, so a target of 1080 spins three times.</summary>
    FastBeyond360,
}
