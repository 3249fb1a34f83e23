using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Base of every scene service: the live object registers itself as <see cref="Instance"/> when it comes
/// to life and survives scene changes. A later one replaces the registered reference.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>
{
#pragma warning disable CS0649 // never set: services always persist
    readonly bool _isDestory;
#pragma warning restore CS0649

    public static T Instance { get => HostSlot<T>.Value!; private set => HostSlot<T>.Value = value; }

    /// <summary>Whether a live service is registered (tests and late callers check this).</summary>
    public static bool HasInstance => Instance != null && !Instance.isDestroyed;

    protected override void Awake()
    {
        Instance = (T)this;
        if (!_isDestory) SceneObject.DontDestroyOnLoad(gameObject);
    }

    /// <summary>Forgets the registered service (a new game in the same process).</summary>
    internal static void ResetInstance() => Instance = null!;
}
