namespace Gunyard.Game.Kit;

/// <summary>The named distances the dialog kit lays its parts out by.</summary>
public static class Spacing
{
    /// <summary>From a window's top edge to the middle of its header band.</summary>
    public const float HeaderInset = 44;
    /// <summary>From a window's right edge to the middle of its close cross.</summary>
    public const float CornerInset = 46;
    /// <summary>From a window's middle to the middle of either button of a pay-or-video pair.</summary>
    public const float PairOffset = 140;
}
