/*
 * Turns the capsule's settings and the object's transform into a world-space shape. Setters mark
 * the built shape stale, and the mass of the body if there is one, and BuildShape later reads the
 * new values.
 */
namespace Gunyard.Engine.Physics;

/// <summary>
/// A capsule of total <see cref="height"/> (caps included) and <see cref="radius"/> along the local axis
/// <see cref="direction"/> (0 = x, 1 = y, 2 = z) through <see cref="Collider.center"/>.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float radiusValue = 0.5f;
    float heightValue = 2f;
    int directionValue = 1;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; State.MarkShapeDirty(); State.Body?.State.MarkMassDirty(); }
    }

    public float height
    {
        get => heightValue;
        set { heightValue = value; State.MarkShapeDirty(); State.Body?.State.MarkMassDirty(); }
    }

    public int direction
    {
        get => directionValue;
        set
        {
            // The cast turns a negative value into a huge one, so one comparison rejects both -1
            // and 3 before anything changes.
            if ((uint)value > 2) throw new ArgumentOutOfRangeException(nameof(value), "0 = x, 1 = y, 2 = z");
            directionValue = value;
            State.MarkShapeDirty();
            State.Body?.State.MarkMassDirty();
        }
    }

    internal override WorldShape BuildShape()
    {
        var (c, q, s) = Placement();
        float axisScale = directionValue switch { 0 => s.X, 1 => s.Y, _ => s.Z };
        // The larger sideways scale sets the radius, so the capsule stays round under uneven
        // scaling.
        float sideScale = directionValue switch { 0 => MathF.Max(s.Y, s.Z), 1 => MathF.Max(s.X, s.Z), _ => MathF.Max(s.X, s.Y) };
        float r = radiusValue * sideScale;
        // Half the distance between the cap centres: height 2, radius 0.5 and scale 1 give 2 * 0.5
        // - 0.5 = 0.5. A height below the diameter gives 0, which leaves a ball.
        float halfSegment = MathF.Max(0, heightValue * axisScale * 0.5f - r);
        return WorldShape.Capsule(c, q, directionValue, r, halfSegment);
    }
}
