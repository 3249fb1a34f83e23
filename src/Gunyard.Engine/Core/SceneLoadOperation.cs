using System.Collections;

namespace Gunyard.Engine;

/// <summary>A scene loading in the background; it replaces the active scene once activation is allowed.</summary>
public sealed class SceneLoadOperation : IYieldInstruction
{
    internal SceneLoadOperation(string sceneName, Scene scene, IEnumerator steps)
    {
        this.sceneName = sceneName;
        this.scene = scene;
        this.steps = steps;
    }

    public string sceneName { get; }
    internal readonly Scene scene;
    internal readonly IEnumerator steps;
    internal bool built;
    internal int framesLoaded;

    /// <summary>When false the load stops at 0.9 progress and waits, as the loading screen needs.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>0 to 0.9 while loading, 1 when the scene is active.</summary>
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public event Action<SceneLoadOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }

    bool IYieldInstruction.KeepWaiting => !isDone;
}
