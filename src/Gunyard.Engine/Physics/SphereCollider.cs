namespace Gunyard.Engine.Physics;

/// <summary>A ball of <see cref="radius"/> around <see cref="Collider.center"/>; the object's largest scale scales it.</summary>
public sealed class SphereCollider : Collider
{
    float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; State.MarkShapeDirty(); State.Body?.State.MarkMassDirty(); }
    }

    internal override WorldShape BuildShape()
    {
        var (c, q, s) = Placement();
        return WorldShape.Capsule(c, q, 1, radiusValue * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), 0);
    }
}
