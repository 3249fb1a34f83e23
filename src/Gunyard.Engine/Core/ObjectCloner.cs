/*
 * Copies a scene subtree in two passes. CloneTree first builds the objects with freshly
 * constructed components and records each source and its copy in a map keyed by identity.
 * CopyFields then fills the components through Remap, which needs the finished map because a field
 * may point at any part of the subtree, even one built later. Last, the new root's
 * AttachClonedComponents binds the copies to their objects, registers and wakes them.
 */
using System.Collections;
using System.Reflection;

namespace Gunyard.Engine;

/// <summary>
/// Copies a subtree as a template is copied: every object, transform and component, with each field copied and
/// references into the copied subtree pointed at their copies. Lists and arrays are copied; other references
/// (sprites, materials, clips) are shared. Read-only fields keep what the copy's constructor made (its own
/// lists, caches and event listeners), and <see cref="Behaviour.OnCopied"/> lets a component redo run-time state.
/// Components wake only after all fields are in place.
/// </summary>
static class ObjectCloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static SceneObject Clone(SceneObject template, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pending = new List<(Behaviour Source, Behaviour Copy)>();
        var root = CloneTree(template, parent, map, pending);
        foreach (var (source, copy) in pending) CopyFields(source, copy, map);
        // The field copy stops short of Behaviour, so the enabled state is carried over here,
        // before attaching can wake the component.
        foreach (var (source, copy) in pending) copy.enabledRaw = source.enabled;
        root.AttachClonedComponents(pending);
        return root;
    }

    static SceneObject CloneTree(SceneObject source, Transform? parent, Dictionary<object, object> map,
        List<(Behaviour, Behaviour)> pending)
    {
        var copy = new SceneObject(source.name, source.transform is RectTransform, source.World);
        copy.tag = source.tag;
        copy.layer = source.layer;
        copy.SetActiveSilently(source.activeSelf);
        map[source] = copy;
        map[source.transform] = copy.transform;
        // AttachClonedComponents reads this link to find the object each copied component belongs
        // to, then clears it.
        source.CloneTarget = copy;
        if (parent != null) copy.transform.SetParent(parent, false);
        CopyTransform(source.transform, copy.transform);
        foreach (var c in source.Components)
        {
            // A destroyed component gets no map entry, so a copied field that referred to it still
            // refers to the source's one.
            if (c.isDestroyed) continue;
            var cc = (Behaviour)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            map[c] = cc;
            pending.Add((c, cc));
        }
        foreach (var child in source.transform.Children)
            CloneTree(child.gameObject, copy.transform, map, pending);
        return copy;
    }

    static void CopyTransform(Transform from, Transform to)
    {
        if (from is RectTransform rf && to is RectTransform rt)
        {
            // A rect transform's localPosition depends on the parent's size, so the anchor values
            // are copied instead. Anchored to the right edge with offset -10, a copy sits at x 90
            // in a centred parent 200 wide and at 190 in one 400 wide.
            rt.anchorMin = rf.anchorMin;
            rt.anchorMax = rf.anchorMax;
            rt.pivot = rf.pivot;
            rt.sizeDelta = rf.sizeDelta;
            rt.anchoredPosition3D = rf.anchoredPosition3D;
        }
        else
        {
            to.localPosition = from.localPosition;
        }
        to.localRotation = from.localRotation;
        to.localScale = from.localScale;
    }

    static void CopyFields(Behaviour source, Behaviour copy, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(source.GetType()))
            f.SetValue(copy, Remap(f.GetValue(source), map));
    }

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject or Transform or Behaviour:
                // A reference to something outside the copied subtree is not in the map and stays
                // as it is.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case ICloneableState state:
                return state.CloneState();
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Clone has already copied value-type elements; reference elements are remapped
                // one by one.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(Remap(array.GetValue(i), map), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                // Items go through the same rules: a list holding a child of the template and an
                // outside object becomes a new list with the child's copy and the same outside
                // object.
                foreach (var item in list) listCopy.Add(Remap(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>Instance fields declared by the component's own classes (not the engine's base).</summary>
    static FieldInfo[] FieldsOf(Type t)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Reflection does not report a base class's private fields on a derived type, so each
            // class is asked for its own.
            for (var type = t; type != null && type != typeof(Behaviour); type = type.BaseType)
                foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.IsInitOnly) fields.Add(f);
            return fieldCache[t] = fields.ToArray();
        }
    }
}
