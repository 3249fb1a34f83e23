using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// A shape on its object for contacts, triggers and queries, on the object's layer and with its tag. A collider
/// with a <see cref="Rigidbody"/> on its object or a parent moves with that body; one without is static.
/// </summary>
public abstract class Collider : Behaviour
{
    internal readonly ColliderState State = new();
    Vector3 centerValue;
    bool trigger;

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; State.MarkShapeDirty(); }
    }

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool isTrigger
    {
        get => trigger;
        set { trigger = value; State.MarkShapeDirty(); State.Body?.State.MarkMassDirty(); }
    }

    /// <summary>The object's tag ("Enemy", "Wall", ...), as the levels test what a ray or a bullet met.</summary>
    public string tag => gameObject.tag;

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => State.InWorld ? State.Body : gameObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space box around the shape as the physics last saw it.</summary>
    public Bounds bounds
    {
        get
        {
            if (State.InWorld) State.World!.Refresh(this);
            else State.Shape = BuildShape();
            return new Bounds(State.Shape.Min, State.Shape.Max);
        }
    }

    internal abstract WorldShape BuildShape();

    /// <summary>Local-to-world placement of a shape: centre, rotation and the scale of the object.</summary>
    internal (Vector3 Center, Quaternion Rotation, Vector3 Scale) Placement()
    {
        var t = transform;
        var scale = t.lossyScale;
        var scale3 = new Vector3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(scale.Z));
        return (t.TransformPoint(centerValue), t.rotation, scale3);
    }

    protected override void OnEnable() => GameHost.Current.Physics.Add(this);
    protected override void OnDisable() => State.World?.Remove(this);
}
