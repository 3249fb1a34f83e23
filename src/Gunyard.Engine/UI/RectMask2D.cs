namespace Gunyard.Engine.UI;

/// <summary>
/// Clips everything below this object to its rectangle (the axis-aligned bounds on the canvas): parts
/// outside are not drawn and do not catch the pointer. Scroll views use one on their viewport.
/// </summary>
public class RectMask2D : Behaviour
{
}
