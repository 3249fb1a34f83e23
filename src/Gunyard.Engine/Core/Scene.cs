namespace Gunyard.Engine;

/// <summary>A loaded scene: an ordered list of root objects.</summary>
public sealed class Scene
{
    readonly List<Transform> roots = new();
    readonly List<SceneObject> keptOnLoad = new();

    internal Scene(string name) => this.name = name;

    public string name { get; }
    public bool isLoaded { get; internal set; }

    /// <summary>Built in the background and not yet active: its objects count as inactive and do not wake.</summary>
    internal bool isHeld { get; set; }
    internal List<Transform> Roots => roots;

    public void GetRootObjects(List<SceneObject> results)
    {
        foreach (var r in roots) results.Add(r.gameObject);
    }

    internal void AddRoot(SceneObject go)
    {
        if (!roots.Contains(go.transform)) roots.Add(go.transform);
    }

    internal void RemoveRoot(SceneObject go) => roots.Remove(go.transform);

    /// <summary>A root of a held scene that is to outlive scene changes once the scene activates.</summary>
    internal void KeepOnLoad(SceneObject root) => keptOnLoad.Add(root);

    internal SceneObject[] TakeKeptOnLoad()
    {
        var kept = keptOnLoad.ToArray();
        keptOnLoad.Clear();
        return kept;
    }

    internal SceneObject? FindActive(string objectName)
    {
        foreach (var r in roots)
        {
            if (!r.gameObject.activeSelf) continue;
            if (r.name == objectName) return r.gameObject;
            var found = FindActiveBelow(r, objectName);
            if (found != null) return found;
        }
        return null;
    }

    static SceneObject? FindActiveBelow(Transform t, string objectName)
    {
        foreach (var c in t.Children)
        {
            if (!c.gameObject.activeSelf) continue;
            if (c.name == objectName) return c.gameObject;
            var found = FindActiveBelow(c, objectName);
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => $"Scene({name})";
}
