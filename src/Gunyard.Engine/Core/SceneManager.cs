namespace Gunyard.Engine;

/// <summary>
/// Scenes are built by code registered under a name. Loading one replaces every non-persistent object.
/// </summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Action<Scene>> builders = new();
    readonly List<SceneLoadOperation> pending = new();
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

    public void Register(string sceneName, Action<Scene> build) => builders[sceneName] = build;

    /// <summary>Loads a scene now, destroying the current one's objects.</summary>
    public Scene LoadScene(string sceneName)
    {
        var build = Builder(sceneName);
        var old = ActiveScene;
        var scene = new Scene(sceneName);
        ActiveScene = scene;
        for (int i = old.Roots.Count - 1; i >= 0; i--) old.Roots[i].gameObject.DestroyNow();
        old.isLoaded = false;
        build(scene);
        scene.isLoaded = true;
        sceneLoaded?.Invoke(scene);
        return scene;
    }

    public SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        Builder(sceneName);
        var op = new SceneLoadOperation(sceneName);
        pending.Add(op);
        return op;
    }

    /// <summary>Advances background loads; called once per frame by the host.</summary>
    internal void Tick()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var op = pending[i];
            int frames = ++op.framesLoaded;
            op.progress = Math.Min(0.9f, 0.9f * frames / Math.Max(1, loadFrames));
            if (frames < loadFrames || !op.allowSceneActivation) continue;
            pending.RemoveAt(i);
            LoadScene(op.sceneName);
            op.Complete();
            return;
        }
    }

    Action<Scene> Builder(string sceneName) =>
        builders.TryGetValue(sceneName, out var b) ? b
            : throw new ArgumentException($"No scene named '{sceneName}' is registered.");

    internal SceneObject? FindActive(string name) => ActiveScene.FindActive(name) ?? Persistent.FindActive(name);

    internal IEnumerable<Scene> LoadedScenes()
    {
        yield return ActiveScene;
        yield return Persistent;
    }
}
