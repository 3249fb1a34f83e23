namespace Gunyard.Engine.UI;

/// <summary>A clipping rectangle that belongs to a graphic on the same object, which may be drawn or only clip.</summary>
public sealed class Mask : RectMask2D
{
    /// <summary>Draw the graphic on this object; when false it only clips (it still catches the pointer).</summary>
    public bool showMaskGraphic { get; set; } = true;
}
