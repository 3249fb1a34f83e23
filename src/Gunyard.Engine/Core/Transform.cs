/*
 * Keeps the scene tree and each object's placement in it. Only the local position, rotation and
 * scale are stored: world values are worked out on each read by walking the parent chain, and
 * world setters convert back to local values before storing. Each placement setter ends in Touch,
 * which stamps a version for caches to compare. SetParent keeps the parent link, the parents'
 * child lists and the scene's list of roots in step.
 */
using System.Numerics;

namespace Gunyard.Engine;

/// <summary>Position, rotation and scale of a scene object relative to its parent, and its place in the tree.</summary>
public class Transform
{
    readonly List<Transform> children = new();
    Transform? parentValue;
    Vector3 localPositionValue;
    Quaternion localRotationValue = Quaternion.Identity;
    Vector3 localScaleValue = Vector3.One;
    /// <summary>
    /// Shared by all transforms, so a new stamp is higher than any given before, whichever object
    /// it lands on.
    /// </summary>
    static long changeCounter;

    /// <summary>Rises on every change of this transform's own placement or parent, so caches (colliders) see moves.</summary>
    internal long version { get; private set; }

    void Touch() => version = ++changeCounter;

    /// <summary>The newest <see cref="version"/> up the tree: it rises whenever this object's world placement may have changed.</summary>
    internal long HierarchyVersion
    {
        get
        {
            // The maximum is enough because stamps are global: with the child at 3 and its parent
            // at 5 the result is 5, and moving the child next stamps it 6, which still shows.
            long v = version;
            for (var p = parentValue; p != null; p = p.parentValue) v = Math.Max(v, p.version);
            return v;
        }
    }

    internal Transform(SceneObject owner) => gameObject = owner;

    public SceneObject gameObject { get; }
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public Transform? parent => parentValue;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    internal List<Transform> Children => children;

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public virtual Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; Touch(); }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set { localRotationValue = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; Touch(); }
    }

    public Vector3 localEulerAngles
    {
        get => Euler.FromQuaternion(localRotationValue);
        set { localRotationValue = Euler.ToQuaternion(value); Touch(); }
    }

    public Vector3 eulerAngles
    {
        get => Euler.FromQuaternion(rotation);
        set => rotation = Euler.ToQuaternion(value);
    }

    /// <summary>Matrix from this object's space to world space (row vectors: p' = p * M).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            // With row vectors the leftmost matrix applies first, so the object's own matrix comes
            // first and each ancestor is multiplied on the right.
            var m = LocalMatrix();
            for (var p = parentValue; p != null; p = p.parentValue) m *= p.LocalMatrix();
            return m;
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, gives the identity, so points
    /// then pass through unchanged.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    /// <summary>
    /// Scale applies first, then rotation, then translation. Position is read through the virtual
    /// property, so an override also shapes the world matrix.
    /// </summary>
    internal Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) *
        Matrix4x4.CreateTranslation(localPosition);

    public Vector3 position
    {
        get => parent == null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            var q = localRotationValue;
            // In a quaternion product the right factor applies first, so each ancestor goes on the
            // left. Scale takes no part.
            for (var p = parent; p != null; p = p.parent) q = p.localRotationValue * q;
            return q;
        }
        // Cancels the parent's world rotation, so that multiplying it back in the getter yields
        // the given value.
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>Product of the scales up the tree; exact only without skew.</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScaleValue;
            for (var p = parent; p != null; p = p.parent) s *= p.localScaleValue;
            return s;
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    /// <summary>
    /// Only rotates: unlike TransformPoint, it leaves out position and scale, so the length is
    /// kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    /// <summary>
    /// The delta runs along the object's own axes but is measured in the parent's units, as the
    /// object's own scale is not applied.
    /// </summary>
    public void Translate(Vector3 delta) => localPosition += Vector3.Transform(delta, localRotationValue);
    /// <summary>
    /// The new turn is the right factor, so it is about the object's own axes rather than the
    /// parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = localRotationValue * Euler.ToQuaternion(eulerDegrees);

    /// <summary>Turns the object so that its forward axis points at <paramref name="worldPoint"/>.</summary>
    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var dir = worldPoint - position;
        // A target closer than about 1e-6 gives no usable direction, so the rotation stays as it
        // was.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = LookRotation(dir, worldUp);
    }

    /// <summary>The rotation whose forward (+Z) is <paramref name="forward"/> and whose up is as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        // The forward vector must not be zero, as normalizing it would give NaN; LookAt returns
        // early for that case.
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        // When up is parallel to forward the cross product vanishes, so the X axis stands in. For
        // forward and up both (0,1,0), r becomes (0,0,1) and u becomes (1,0,0).
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // The rows are the images of the X, Y and Z axes under the row-vector convention, so +Z
        // maps to f.
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this object under <paramref name="newParent"/>, keeping its world placement when asked.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parent) return;
        // The walk starts at the new parent itself, so parenting an object to itself is refused
        // too. A cycle would make every walk up the tree endless.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot be parented under its own child.");

        // World values and the active state depend on the parent chain, so they must be read
        // before the link changes.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        bool wasActive = gameObject.activeInHierarchy;

        // Leaves the old list while the old parent and scene are still in place; a transform
        // without a parent is listed in its scene's roots instead.
        parentValue?.children.Remove(this);
        if (parentValue == null) gameObject.scene?.RemoveRoot(gameObject);
        parentValue = newParent;
        Touch();
        if (parentValue != null) parentValue.children.Add(this);
        else gameObject.scene?.AddRoot(gameObject);
        if (parent != null) gameObject.MoveToScene(parent.gameObject.scene);

        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            // Divides out the new parent's scale: a world scale of 2 under a parent scaled by 4
            // becomes a local 0.5. Without worldPositionStays the local values stay and the object
            // moves with its new parent.
            var ps = parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        OnParentChanged();
        gameObject.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world value is kept as the local one
    /// instead of becoming infinite or NaN.
    /// </summary>
    static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        // Roots are ordered by the scene's list; with neither a parent nor a scene the index is 0.
        var list = parent?.children ?? gameObject.scene?.Roots;
        return list?.IndexOf(this) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children ?? gameObject.scene?.Roots;
        if (list == null) return;
        list.Remove(this);
        // The index is clamped after the removal, so it counts the other siblings: among three,
        // int.MaxValue becomes 2, the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name, or by a slash-separated path of names ("Panel/Btn1").</summary>
    public Transform? Find(string path)
    {
        // Each segment is matched against direct children only, so a plain name does not reach
        // grandchildren. "Panel/Btn1" first finds Panel among the children, then Btn1 among
        // Panel's. The first child with a matching name is followed, with no return to a later
        // namesake if the rest of the path fails.
        var t = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var segment = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var c in t.children)
                if (segment.SequenceEqual(c.name)) { next = c; break; }
            if (next == null) return null;
            t = next;
            if (slash < 0) return t;
            start = slash + 1;
        }
        return t;
    }

    /// <summary>Depth-first search of the whole subtree (this object excluded) for a name.</summary>
    public Transform? FindDeep(string childName)
    {
        foreach (var c in children)
        {
            // A child is checked before its own subtree, and that subtree before the next sibling,
            // so a deep match under an earlier child wins over a later direct child.
            if (c.name == childName) return c;
            var found = c.FindDeep(childName);
            if (found != null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this object, so a transform counts as a child of itself.
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public override string ToString() => $"Transform({name})";
}
