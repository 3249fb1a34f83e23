namespace Gunyard.Game.Art;

/// <summary>The colours of the glossy buttons: green to confirm, yellow for the main action, blue, red, purple for videos, gray when disabled.</summary>
public enum ButtonColor
{
    Green,
    Yellow,
    Blue,
    Red,
    Purple,
    Gray,
}
