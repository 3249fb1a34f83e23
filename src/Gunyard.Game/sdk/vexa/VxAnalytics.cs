/*
 * Forwards analytics calls to the native library, with one native function behind each overload.
 * Plain values pass straight through, and attribute dictionaries are first copied into a temporary
 * CMap_c. Entry points are looked up on first use, so a function the library lacks raises an error
 * only when its wrapper is called. No state is kept here beyond those lookups.
 */
namespace vexa;

/// <summary>Analytics of the native SDK: events, level starts and results, the player's profile and economy.</summary>
public static class VxAnalytics
{
    static readonly NativeEntry<VxSignatures.Text> eventNative = new("Vexa_Analytics_event");
    static readonly NativeEntry<VxSignatures.Text2> event2Native = new("Vexa_Analytics_event2");
    static readonly NativeEntry<VxSignatures.TextPointer> event3Native = new("Vexa_Analytics_event3");
    static readonly NativeEntry<VxSignatures.TextPointerInt> event4Native = new("Vexa_Analytics_event4");
    static readonly NativeEntry<VxSignatures.Text> startLevelNative = new("Vexa_Analytics_startLevel");
    static readonly NativeEntry<VxSignatures.Text2> finishLevelNative = new("Vexa_Analytics_finishLevel");
    static readonly NativeEntry<VxSignatures.Text2> failLevelNative = new("Vexa_Analytics_failLevel");
    static readonly NativeEntry<VxSignatures.Text> profileSignInNative = new("Vexa_Analytics_profileSignIn");
    static readonly NativeEntry<VxSignatures.Text2> profileSignIn2Native = new("Vexa_Analytics_profileSignIn2");
    static readonly NativeEntry<VxSignatures.Void> profileSignOffNative = new("Vexa_Analytics_profileSignOff");
    static readonly NativeEntry<VxSignatures.Int> setPlayerLevelNative = new("Vexa_Analytics_setPlayerLevel");
    static readonly NativeEntry<VxSignatures.TextIntDouble> useNative = new("Vexa_Analytics_use");
    static readonly NativeEntry<VxSignatures.DoubleInt> bonusNative = new("Vexa_Analytics_bonus");
    static readonly NativeEntry<VxSignatures.TextIntDoubleInt> bonus2Native = new("Vexa_Analytics_bonus2");

    /// <summary>A statistics event by its id (the game's ids are decimal numbers).</summary>
    public static void eventNum(string id) => eventNative.Call(id);

    /// <summary>
    /// The @ is needed because event is a C# keyword; callers write it too.
    /// </summary>
    public static void @event(string id, string label) => event2Native.Call(id, label);

    /// <summary>
    /// An empty dictionary still sends a valid, empty map. The map's own entry points are needed
    /// first, so if they are missing the event call is not reached.
    /// </summary>
    public static void @event(string id, IReadOnlyDictionary<string, string> attributes)
    {
        // The using frees the native map when the method ends, even if the event call throws, so
        // map.handle must not be stored anywhere.
        using var map = new CMap_c(attributes);
        event3Native.Call(id, map.handle);
    }

    /// <summary>
    /// Same as the overload above, with duration handed on unchanged; the native side has a
    /// separate function for it.
    /// </summary>
    public static void @event(string id, IReadOnlyDictionary<string, string> attributes, int duration)
    {
        using var map = new CMap_c(attributes);
        event4Native.Call(id, map.handle, duration);
    }

    public static void startLevel(string level) => startLevelNative.Call(level);

    public static void finishLevel(string level, string score) => finishLevelNative.Call(level, score);

    public static void failLevel(string level, string score) => failLevelNative.Call(level, score);

    public static void profileSignIn(string uid) => profileSignInNative.Call(uid);

    /// <summary>
    /// The provider comes first here, so the uid moves to second place compared with the
    /// one-argument overload; both are strings, and the compiler will not catch a swap.
    /// </summary>
    public static void profileSignIn(string provider, string uid) => profileSignIn2Native.Call(provider, uid);

    public static void profileSignOff() => profileSignOffNative.Call();

    public static void setPlayerLevel(int level) => setPlayerLevelNative.Call(level);

    public static void use(string item, int number, double price) => useNative.Call(item, number, price);

    /// <summary>
    /// Chosen by argument count: two arguments grant coin, four grant a number of items at a price.
    /// In both, trigger comes last and is passed on unchecked.
    /// </summary>
    public static void bonus(double coin, int trigger) => bonusNative.Call(coin, trigger);

    public static void bonus(string item, int number, double price, int trigger) =>
        bonus2Native.Call(item, number, price, trigger);
}
