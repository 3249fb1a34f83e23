namespace Gunyard.Game.Foundation;

/// <summary>A plain object created on first read and kept for the life of the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    protected static T? _sInstance;

    public static T Instance => _sInstance ??= new T();

    /// <summary>Drops the instance so the next read makes a fresh one (a new game in the same process).</summary>
    internal static void ResetInstance() => _sInstance = null;
}
