using System.Collections;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine;

/// <summary>
/// Scenes are built by code registered under a name. Loading one replaces every non-persistent object.
/// A builder may yield between steps: loaded in the background, it runs one step a frame into a held scene
/// whose objects wake only when it activates.
/// </summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Func<Scene, IEnumerable>> builders = new();
    readonly List<MeshRenderer> builtRenderers = new();
    readonly List<SceneLoadOperation> pending = new();
    readonly List<Scene> loadedScenes = new();
    readonly World world;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("DontDestroyOnLoad") { isLoaded = true };
        ActiveScene = new Scene("Untitled") { isLoaded = true };
    }

    public Scene ActiveScene { get; private set; }
    internal Scene Persistent { get; }

    /// <summary>Frames a background load takes before it is ready to activate.</summary>
    public int loadFrames { get; set; } = 3;

    public event Action<Scene>? sceneLoaded;

    public void Register(string sceneName, Action<Scene> build) => builders[sceneName] = scene => InOneStep(build, scene);

    static IEnumerable InOneStep(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }

    /// <summary>Registers a builder made of steps (each yield ends one).</summary>
    public void Register(string sceneName, Func<Scene, IEnumerable> build) => builders[sceneName] = build;

    /// <summary>Loads a scene now, destroying the current one's objects.</summary>
    public Scene LoadScene(string sceneName)
    {
        var build = Builder(sceneName);
        var scene = new Scene(sceneName);
        Replace(scene);
        foreach (var _ in build(scene)) { }
        scene.isLoaded = true;
        sceneLoaded?.Invoke(scene);
        return scene;
    }

    public SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        var scene = new Scene(sceneName) { isHeld = true };
        var op = new SceneLoadOperation(sceneName, scene, Builder(sceneName)(scene).GetEnumerator());
        pending.Add(op);
        return op;
    }

    void Replace(Scene scene)
    {
        var old = ActiveScene;
        ActiveScene = scene;
        for (int i = old.Roots.Count - 1; i >= 0; i--) old.Roots[i].gameObject.DestroyNow();
        old.isLoaded = false;
    }

    /// <summary>One step of a background build, its objects made in the held scene and its meshes sent to the GPU.</summary>
    bool BuildStep(SceneLoadOperation op)
    {
        var shown = ActiveScene;
        ActiveScene = op.scene;
        try
        {
            bool more = op.steps.MoveNext();
            UploadMeshes(op.scene);
            return more;
        }
        finally
        {
            ActiveScene = shown;
        }
    }

    void UploadMeshes(Scene scene)
    {
        var renderer = GameHost.Current.Renderer;
        if (renderer == null) return;
        foreach (var root in scene.Roots) root.gameObject.GetComponentsInChildren(builtRenderers, includeInactive: true);
        foreach (var r in builtRenderers)
            if (r.mesh != null) renderer.Upload(r.mesh);
        builtRenderers.Clear();
    }

    /// <summary>The held scene replaces the active one; its objects start with this frame.</summary>
    void Activate(SceneLoadOperation op)
    {
        var scene = op.scene;
        Replace(scene);
        scene.isHeld = false;
        foreach (var kept in scene.TakeKeptOnLoad()) SceneObject.DontDestroyOnLoad(kept);
        scene.isLoaded = true;
        sceneLoaded?.Invoke(scene);
    }

    /// <summary>Advances background loads; called once per frame by the host.</summary>
    internal void Tick()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var op = pending[i];
            if (!op.built) op.built = !BuildStep(op);
            int frames = ++op.framesLoaded;
            op.progress = Math.Min(0.9f, 0.9f * frames / Math.Max(1, loadFrames));
            if (!op.built || frames < loadFrames || !op.allowSceneActivation) continue;
            pending.RemoveAt(i);
            Activate(op);
            op.Complete();
            return;
        }
    }

    Func<Scene, IEnumerable> Builder(string sceneName) =>
        builders.TryGetValue(sceneName, out var b) ? b
            : throw new ArgumentException($"No scene named '{sceneName}' is registered.");

    internal SceneObject? FindActive(string name) => ActiveScene.FindActive(name) ?? Persistent.FindActive(name);

    /// <summary>Every scene with objects: the active one, the persistent one and those still loading (a list reused by each call).</summary>
    internal List<Scene> LoadedScenes()
    {
        loadedScenes.Clear();
        loadedScenes.Add(ActiveScene);
        loadedScenes.Add(Persistent);
        foreach (var op in pending) loadedScenes.Add(op.scene);
        return loadedScenes;
    }
}
