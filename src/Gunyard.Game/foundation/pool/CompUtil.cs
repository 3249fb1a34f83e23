using Gunyard.Engine;

namespace Tessel.Comp;

public static class CompUtil
{
    /// <summary>A new empty object under <paramref name="parent"/> at local origin, unrotated, scale one.</summary>
    public static Transform Create(Transform? parent, string name)
    {
        var go = new SceneObject(name, parent is RectTransform);
        var t = go.transform;
        if (parent != null) t.SetParent(parent, false);
        t.localPosition = System.Numerics.Vector3.Zero;
        t.localScale = System.Numerics.Vector3.One;
        t.localRotation = System.Numerics.Quaternion.Identity;
        return t;
    }
}
