using System.Text.Json;
using System.Text.Json.Serialization;
using Gunyard.Engine;
using Gunyard.Engine.Storage;

namespace Gunyard.Game.Foundation;

/// <summary>Loading, saving and the time-away computation of the save record.</summary>
public sealed partial class AppData
{
    public const string RecordKey = "AppData";
    public const string CoinRatesKey = "CoinRatesData";

    static AppData? instance;

    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        // Coins can grow past any finite double; writing them must never fail a save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The record; loaded or created on first use.</summary>
    public static AppData Instance => instance ??= Load();

    /// <summary>Forgets the loaded record (a new game in the same process).</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>Where the hero's current checkpoint is read from when saving; the level's hero sets it.</summary>
    public static Func<int>? CheckpointSource { get; set; }

    static AppData Load()
    {
        var store = GameHost.Current.Store;
        var data = ReadRecord(store);
        data._coinRatesDic = ReadCoinRates(store.GetString(CoinRatesKey));
        data.FillIdentity();
        data.outSpanTime = data.TimInterval();
        return data;
    }

    static AppData ReadRecord(KeyValueStore store)
    {
        var json = store.GetString(RecordKey);
        if (string.IsNullOrEmpty(json)) return new AppData();
        if (TryParse(json, out var data)) return data;

        // A damaged record must not silently start a new game: keep it aside and use the previous good save.
        var aside = store.SetAsideCurrentFile(RecordKey);
        var previous = store.GetPreviousString(RecordKey);
        if (previous != null && TryParse(previous, out var recovered))
        {
            Log.Error($"存档损坏: the \"{RecordKey}\" value could not be read; kept the damaged file as {aside} and loaded the previous good copy.");
            return recovered;
        }
        Log.Error($"存档损坏: the \"{RecordKey}\" value could not be read and no good copy exists; kept the damaged file as {aside} and started a new record.");
        return new AppData();
    }

    static bool TryParse(string json, out AppData data)
    {
        try
        {
            data = JsonSerializer.Deserialize<AppData>(json, JsonOptions) ?? new AppData();
            data.RepairShape();
            return true;
        }
        catch (JsonException)
        {
            data = null!;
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
            var parsed = JsonSerializer.Deserialize<Dictionary<int, int>>(json);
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

    /// <summary>Writes the record and the purchase counts, and flushes the store to disk.</summary>
    public void SaveData()
    {
        if (CheckpointSource != null) _index = CheckpointSource();
        outTime = Utils.GetDateTime(GameClock.Now);
        var store = GameHost.Current.Store;
        store.SetString(RecordKey, ToJson());
        store.SetString(CoinRatesKey, JsonSerializer.Serialize(_coinRatesDic));
        try
        {
            store.Save();
        }
        catch (IOException e)
        {
            Log.Error($"存档失败: {e.Message}");
        }
    }

    internal string ToJson() => JsonSerializer.Serialize(this, JsonOptions);
}
