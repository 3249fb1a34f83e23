namespace Gunyard.Engine.UI;

/// <summary>Which button a pointer event is about; one touch reads as the left button.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
