namespace Gunyard.Engine;

/// <summary>An object of the scene tree: a name, an active flag, a tag, a layer, a transform and components.</summary>
public sealed class SceneObject
{
    readonly List<Behaviour> components = new();
    bool activeSelfValue = true;
    bool destroyed;

    public SceneObject(string name = "GameObject", bool ui = false) : this(name, ui, GameHost.Current.World) { }

    internal SceneObject(string name, bool ui, World world)
    {
        this.name = name;
        World = world;
        transform = ui ? new RectTransform(this) : new Transform(this);
        scene = world.Scenes.ActiveScene;
        scene.AddRoot(this);
    }

    /// <summary>Creates a UI object (with a rect transform) under <paramref name="parent"/>.</summary>
    public static SceneObject CreateUI(string name, Transform? parent)
    {
        var go = new SceneObject(name, ui: true);
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>Creates an object under <paramref name="parent"/> at local origin.</summary>
    public static SceneObject Create(string name, Transform? parent)
    {
        var go = new SceneObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    internal World World { get; }
    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{name}' is not an interface object.");
    public Scene? scene { get; private set; }
    public bool isDestroyed => destroyed;

    /// <summary>Part of a scene still loading in the background: awake, but not started, updated or drawn yet.</summary>
    internal bool isHeld => transform.root.gameObject.scene is { isHeld: true };
    public bool activeSelf => activeSelfValue;
    internal IReadOnlyList<Behaviour> Components => components;

    public bool activeInHierarchy
    {
        get
        {
            if (destroyed) return false;
            for (var t = transform; t != null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return true;
        }
    }

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value || destroyed) return;
        bool was = activeInHierarchy;
        activeSelfValue = value;
        OnHierarchyActiveChanged(was);
    }

    /// <summary>Runs enable or disable hooks in the subtree after the effective active state may have changed.</summary>
    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        bool now = activeInHierarchy;
        if (now == wasActive) return;
        PropagateActive(this, now);
    }

    /// <summary>Tells the subtree its effective state changed; children inactive on their own are unaffected.</summary>
    static void PropagateActive(SceneObject go, bool active)
    {
        // Hooks may add components; only the ones present now are told.
        int count = go.components.Count;
        for (int i = 0; i < count && i < go.components.Count; i++)
        {
            var c = go.components[i];
            if (active) c.OnObjectActivated();
            else c.OnObjectDeactivated();
        }
        var kids = go.transform.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].gameObject.activeSelfValue) PropagateActive(kids[i].gameObject, active);
    }

    public T AddComponent<T>() where T : Behaviour, new()
    {
        if (destroyed) throw new InvalidOperationException($"'{name}' is destroyed.");
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Attaches a component built elsewhere (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Behaviour
    {
        Attach(component);
        return component;
    }

    void Attach(Behaviour c)
    {
        c.Bind(this);
        components.Add(c);
        World.Register(c);
        if (activeInHierarchy) c.OnObjectActivated();
    }

    public Behaviour? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.isDestroyed) return c;
        return null;
    }

    /// <summary>Adds a component of a type known only at run time (it needs a parameterless constructor).</summary>
    public Behaviour AddComponent(Type type)
    {
        if (!typeof(Behaviour).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component.");
        var c = (Behaviour)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in transform.Children)
            child.gameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the public or private parameterless method of that name on every component, as a message.</summary>
    public void SendMessage(string methodName)
    {
        foreach (var c in components) MessageCache.Invoke(c, methodName);
    }

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public static void Destroy(SceneObject? go)
    {
        if (go == null || go.destroyed) return;
        go.World.QueueDestroy(go);
    }

    /// <summary>Destroys the object and its subtree now.</summary>
    public static void DestroyImmediate(SceneObject? go)
    {
        if (go == null || go.destroyed) return;
        go.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        bool wasActive = activeInHierarchy;
        if (wasActive) PropagateActive(this, false);
        DestroySubtree(this);
        if (transform.parent != null) transform.parent.Children.Remove(transform);
        else scene?.RemoveRoot(this);
    }

    static void DestroySubtree(SceneObject go)
    {
        var kids = go.transform.Children;
        for (int i = kids.Count - 1; i >= 0; i--) DestroySubtree(kids[i].gameObject);
        for (int i = go.components.Count - 1; i >= 0; i--) go.components[i].DestroyNow();
        go.destroyed = true;
    }

    internal void RemoveComponent(Behaviour c) => components.Remove(c);

    /// <summary>Copies <paramref name="template"/> and its subtree under <paramref name="parent"/> (see <see cref="ObjectCloner"/>).</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        if (template.destroyed) throw new InvalidOperationException($"'{template.name}' is destroyed and cannot be copied.");
        return ObjectCloner.Clone(template, parent);
    }

    /// <summary>Copies <paramref name="template"/>'s object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Behaviour
    {
        var copy = Instantiate(template.gameObject, parent);
        int index = template.gameObject.components.IndexOf(template);
        return (T)copy.components[index];
    }

    internal void SetActiveSilently(bool value) => activeSelfValue = value;

    /// <summary>Registers the components of a copied subtree and wakes them, the root's subtree at once.</summary>
    internal void AttachClonedComponents(List<(Behaviour Source, Behaviour Copy)> pending)
    {
        foreach (var (source, copy) in pending)
        {
            var owner = (SceneObject)source.gameObject.CloneTarget!;
            copy.Bind(owner);
            owner.components.Add(copy);
            World.Register(copy);
        }
        foreach (var (source, copy) in pending) copy.OnCopied(source);
        foreach (var (source, _) in pending) source.gameObject.CloneTarget = null;
        if (activeInHierarchy) PropagateActive(this, true);
    }

    /// <summary>While a copy is made: the copy of this object.</summary>
    internal SceneObject? CloneTarget { get; set; }

    /// <summary>Keeps the object (a root) alive when scenes change.</summary>
    public static void DontDestroyOnLoad(SceneObject go)
    {
        var root = go.transform.root.gameObject;
        if (root.scene is { isHeld: true } held)
        {
            held.KeepOnLoad(root);
            return;
        }
        root.scene?.RemoveRoot(root);
        root.World.Scenes.Persistent.AddRoot(root);
        root.SetSceneRecursive(root.World.Scenes.Persistent);
    }

    internal void MoveToScene(Scene? target)
    {
        if (target == null || target == scene) return;
        SetSceneRecursive(target);
    }

    void SetSceneRecursive(Scene target)
    {
        scene = target;
        foreach (var child in transform.Children) child.gameObject.SetSceneRecursive(target);
    }

    /// <summary>Finds an active object anywhere by name (roots first, then depth first).</summary>
    public static SceneObject? Find(string name) => GameHost.Current.World.Scenes.FindActive(name);

    /// <summary>Every active object of that name, in the order <see cref="Find"/> would meet them.</summary>
    public static void FindAll(string name, List<SceneObject> results)
    {
        results.Clear();
        foreach (var scene in GameHost.Current.World.Scenes.LoadedScenes())
            foreach (var root in scene.Roots)
                AddActive(root, name, results);
    }

    static void AddActive(Transform t, string name, List<SceneObject> results)
    {
        if (!t.gameObject.activeSelf) return;
        if (t.name == name) results.Add(t.gameObject);
        foreach (var child in t.Children) AddActive(child, name, results);
    }

    public override string ToString() => $"SceneObject({name})";
}
