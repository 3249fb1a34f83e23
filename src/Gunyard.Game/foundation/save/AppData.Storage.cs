using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Gunyard.Engine;
using Gunyard.Engine.Storage;

namespace Gunyard.Game.Foundation;

/// <summary>Loading, saving and the time-away computation of the save record.</summary>
public sealed partial class AppData
{
    public const string RecordKey = "AppData";
    public const string CoinRatesKey = "CoinRatesData";

    static AppData? instance;

    /// <summary>The record; loaded or created on first use.</summary>
    public static AppData Instance => instance ??= Load();

    /// <summary>Forgets the loaded record (a new game in the same process).</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>Whether the record has been loaded (nothing to save before that).</summary>
    public static bool IsLoaded => instance != null;

    /// <summary>Where the hero's current checkpoint is read from when saving; the level's hero sets it.</summary>
    public static Func<int>? CheckpointSource { get; set; }

    static AppData Load()
    {
        var store = GameHost.Current.Store;
        SaveFailures.Watch(store);
        var data = ReadRecord(store);
        data._coinRatesDic = ReadCoinRates(store.GetString(CoinRatesKey));
        data.FillIdentity();
        RecordRepair.Apply(data, RecordLimits.Current());
        data.outSpanTime = data.TimInterval();
        return data;
    }

    /// <summary>
    /// The newest stored record that is one: a store file without a usable "AppData" value counts as damaged,
    /// so it is kept aside and the previous good copy is used, never a silent new game.
    /// </summary>
    static AppData ReadRecord(KeyValueStore store)
    {
        if (store.Recover(RecordProblem) >= 0 && TryParse(store.GetString(RecordKey), out var data)) return data;
        if (store.DamagedFiles > 0) Log.Error("存档损坏: no good copy of the save is left; a new game starts.");
        return new AppData();
    }

    /// <summary>Why the stored values hold no record, or null when they do.</summary>
    static string? RecordProblem(IReadOnlyDictionary<string, string> values)
    {
        if (!values.TryGetValue(RecordKey, out var json) || json.Length == 0) return $"no \"{RecordKey}\" value";
        return TryParse(json, out _) ? null : $"the \"{RecordKey}\" value is no record";
    }

    /// <summary>A record is a JSON object with at least one member; "null", "{}" or a torn text are none.</summary>
    static bool TryParse(string json, out AppData data)
    {
        data = null!;
        try
        {
            using (var document = JsonDocument.Parse(json))
                if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.EnumerateObject().Any())
                    return false;
            data = JsonSerializer.Deserialize(json, RecordJson.Default.AppData)!;
            data.RepairShape();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Members written as null by an older version keep their defaults instead of crashing readers.</summary>
    void RepairShape()
    {
        var defaults = new AppData();
        nickName ??= defaults.nickName;
        deviceID ??= defaults.deviceID;
        myTime ??= defaults.myTime;
        airIds ??= defaults.airIds;
        tankIds ??= defaults.tankIds;
        completeGuids ??= defaults.completeGuids;
        isLock ??= new();
        adLock ??= new();
        tableLock ??= new();
        maskIndex ??= new();
        SceneList ??= new();
        LockSceneIndex ??= new();
        LockInfo ??= new();
        GunLock ??= new();
        if (maskGot == null || maskGot.Length != 8) maskGot = ResizeTasks(maskGot);
    }

    static int[] ResizeTasks(int[]? got)
    {
        var fixedSize = new int[8];
        got?.AsSpan(0, Math.Min(8, got.Length)).CopyTo(fixedSize);
        return fixedSize;
    }

    static Dictionary<int, int> ReadCoinRates(string json)
    {
        if (string.IsNullOrEmpty(json)) return DefaultCoinRates();
        try
        {
            var parsed = JsonSerializer.Deserialize(json, RecordJson.Default.DictionaryInt32Int32);
            if (parsed != null) return parsed;
        }
        catch (JsonException e)
        {
            Log.Error($"\"{CoinRatesKey}\" could not be read ({e.Message}); shop prices start from the default counts.");
        }
        return DefaultCoinRates();
    }

    void FillIdentity()
    {
        if (deviceID == "-1") deviceID = DeviceId.Get();
        if (nickName == "-1") nickName = "玩家_" + NewGuidHex()[..5];
        if (headId == -1) headId = GameRandom.Game.Range(0, 15);
    }

    /// <summary>A GUID's 32 lower-case hex digits, drawn from the game's seeded random source.</summary>
    static string NewGuidHex()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)GameRandom.Game.Range(0, 256);
        return new Guid(bytes).ToString("N");
    }

    /// <summary>Refreshes the load time stamps and returns the seconds away since the last save.</summary>
    public ulong TimInterval()
    {
        curTime = Utils.GetDateTime(GameClock.Now);
        beginSwitchTime = curTime;
        if (outTime == 0) return outSpanTime;
        outSpanTime = unchecked(curTime - outTime);
        totalTime -= outSpanTime;
        curEveryDayCoinTime += outSpanTime;
        return outSpanTime;
    }

    /// <summary>
    /// Writes the record and the purchase counts: both are serialized now, on the main thread, and reach the disk
    /// in the background. A failure is reported by <see cref="SaveFailures"/>.
    /// </summary>
    public void SaveData()
    {
        if (CheckpointSource != null) _index = CheckpointSource();
        outTime = Utils.GetDateTime(GameClock.Now);
        var store = GameHost.Current.Store;
        store.SetUtf8(RecordKey, Write(this, RecordJson.Default.AppData));
        store.SetUtf8(CoinRatesKey, Write(_coinRatesDic, RecordJson.Default.DictionaryInt32Int32));
        store.Save();
        saveRequested = false;
        lastSaveTime = Time.unscaledTime;
    }

    /// <summary>
    /// Readies the save path during loading (the serializer, the store's buffers and its writer), so the session's
    /// first save costs what the others do. Nothing is stored.
    /// </summary>
    public void PrepareSaves()
    {
        int bytes = Write(this, RecordJson.Default.AppData).Length + Write(_coinRatesDic, RecordJson.Default.DictionaryInt32Int32).Length;
        GameHost.Current.Store.PrepareSaves([RecordKey, CoinRatesKey], bytes);
    }

    /// <summary>Seconds of play between two saves when nothing asks for one.</summary>
    public const float PeriodicSaveSeconds = 30;

    /// <summary>The shortest gap between two saves that were asked for: a burst of changes is one write.</summary>
    public const float MinSaveGapSeconds = 1;

    bool saveRequested;
    float lastSaveTime;

    /// <summary>A purchase, merge, reward or level end: saved at the next save point, at most once a second.</summary>
    public void RequestSave() => saveRequested = true;

    /// <summary>Whether a save is due at <paramref name="playSeconds"/> (asked for and a second on, or 30 s since the last).</summary>
    public bool SaveDue(float playSeconds)
    {
        float since = playSeconds - lastSaveTime;
        return since >= PeriodicSaveSeconds || (saveRequested && since >= MinSaveGapSeconds);
    }

    // Reused by every save; the store copies what they wrote, so a save makes no strings.
    static readonly ArrayBufferWriter<byte> JsonBuffer = new(4096);
    static readonly Utf8JsonWriter JsonWriter = new(JsonBuffer);

    static ReadOnlySpan<byte> Write<T>(T value, JsonTypeInfo<T> type)
    {
        JsonBuffer.ResetWrittenCount();
        JsonWriter.Reset(JsonBuffer);
        JsonSerializer.Serialize(JsonWriter, value, type);
        return JsonBuffer.WrittenSpan;
    }
}
