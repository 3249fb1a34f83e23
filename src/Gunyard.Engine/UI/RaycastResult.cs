using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>One interface element under a point. <see cref="depth"/> is its place in the draw order: higher is on top.</summary>
public readonly struct RaycastResult
{
    public RaycastResult(Graphic graphic, Vector2 screenPosition, int depth)
    {
        this.graphic = graphic;
        this.screenPosition = screenPosition;
        this.depth = depth;
    }

    public Graphic? graphic { get; }
    public SceneObject? gameObject => graphic?.gameObject;
    public Vector2 screenPosition { get; }
    public int depth { get; }
    public bool isValid => graphic != null;

    public override string ToString() => isValid ? $"Hit({gameObject!.name} @{depth})" : "Hit(none)";
}
