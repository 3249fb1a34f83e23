using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="Collider.center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; State.MarkShapeDirty(); State.Body?.State.MarkMassDirty(); }
    }

    internal override WorldShape BuildShape()
    {
        var (c, q, s) = Placement();
        return WorldShape.Box(c, q, sizeValue * s * 0.5f);
    }
}
