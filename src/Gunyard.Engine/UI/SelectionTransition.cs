namespace Gunyard.Engine.UI;

/// <summary>How a control shows its state (normal, hovered, pressed, disabled).</summary>
public enum SelectionTransition
{
    None,

    /// <summary>Tints its target graphic with the matching colour of <see cref="Selectable.colors"/>.</summary>
    ColorTint,
}
