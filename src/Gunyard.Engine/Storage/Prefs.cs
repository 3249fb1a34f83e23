/*
 * Static shortcuts to the current host's store, where changes stay in memory until a save.
 */
namespace Gunyard.Engine.Storage;

/// <summary>The running game's persistent preferences (string values, explicit flush).</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on every call, never cached here.
    /// </summary>
    static KeyValueStore Store => GameHost.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    /// <summary>
    /// Returns before the disk write ends; failures arrive through the store's WriteFinished.
    /// </summary>
    public static void Save() => Store.Save();
}
