/*
 * Holds the save record's data: each initializer is both the new player's value and the value a
 * member keeps when the stored JSON lacks it. Field names become the JSON member names, so
 * renaming one drops its saved value. Loading parses the record, replaces null lists and strings,
 * fills in the identity, clamps bad values through RecordRepair and then computes the time away.
 * Features afterwards change the fields directly, and SaveData serializes the whole object.
 */
using System.Text.Json.Serialization;
using Constants;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The save record: all player progress, read and changed in place by every feature. The stored JSON has one
/// member per stored field, in declaration order, so keep the order of the fields below.
/// </summary>
public sealed partial class AppData
{
    /// <summary>
    /// "-1" here and in deviceID, and -1 in headId, mean "not assigned yet". FillIdentity replaces
    /// them on load, before RecordRepair, which would otherwise turn a headId of -1 into 0.
    /// </summary>
    public string nickName = "-1";
    public string deviceID = "-1";
    public int headId = -1;
    public int rankIndex = 999;
    public int collectNum;
    public int successNum;
    public float volume = 1f;
    public bool isEffectOn = true;
    public bool isMusicOn = true;
    /// <summary>
    /// One entry per board slot: a unit level from 1 up, -1 for a gift box or -2 for empty.
    /// RecordRepair cuts or pads the list to 12.
    /// </summary>
    public List<int> airIds = new() { 1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2 };
    public List<int> tankIds = new() { 1 };
    public int curMaxTankLevel = 1;
    public int curMinTankLevel = 1;
    public int curTank = 1;
    public long averageProfit = 1;
    public int playerLevel = 1;
    public double curTankExp;
    public double curLevelExp;
    public float quickRate = 1f;
    public int airdropCount;
    public int tankProfitRate = 1;
    public float ProfitRateTime;
    /// <summary>A new player starts with enough for the first guided purchase.</summary>
    public double coinCount = StarterCoins;
    public double diamonds;
    public double reliveCoin;
    public float curQuickTime;
    public ulong curTime;
    /// <summary>
    /// Stamped by every SaveData; 0 means never saved, and TimInterval then leaves the totals
    /// alone. With outTime 1000 and curTime 1600, outSpanTime becomes 600, totalTime drops by 600
    /// and curEveryDayCoinTime grows by 600.
    /// </summary>
    public ulong outTime;
    public ulong outSpanTime;
    public ulong maxOutSpanTime = 600;
    public ulong beginSwitchTime;
    public ulong endSwitchTime;
    public ulong switchTime;
    [JsonIgnore] public TimeSpan taskSpan;
    public float totalTime = 86400f;
    public float curEveryDayCoinTime;
    public bool isShock = true;
    /// <summary>
    /// Stored under CoinRatesKey rather than inside the record, so Load has to assign it
    /// separately.
    /// </summary>
    [JsonIgnore] internal Dictionary<int, int> _coinRatesDic = DefaultCoinRates();
    public bool attributeTeach;
    public int gailv = 3;
    public int index2 = 1;
    public float growth1 = 1.09f;
    public float growth2 = 1.22f;
    public int scenesId;
    public float dressDanceCd = 7f;
    public List<GuideId> completeGuids = new() { GuideId.None };
    public string myTime = "myTime";
    public int yesDay;
    public bool nowDayHave;
    public int nowPlayerID;
    public int CurrentPoint;
    public int MaxPoint;
    public int _index;
    public List<int> isLock = new();
    public List<int> adLock = new();
    public List<int> tableLock = new();
    public int skinID;
    public bool isStartTeach;
    public bool isKillTeach;
    public int teachNum;
    public bool isDrumTeach;
    public bool freeBtnBool;
    /// <summary>
    /// Length must stay 8: on load a shorter array is padded with zeros and a longer one is cut.
    /// </summary>
    public int[] maskGot = new int[8];
    public int loginNum;
    public List<int> maskIndex = new();
    public int bossKill;
    public int savePeople;
    public int headNum;
    public int killNum;
    public int lockNum;
    public int takeDice;
    public int takeHarm;
    public int adNum;
    public bool isGot;
    public int daliyNum;
    public int passNum;
    public int diceNum;
    public int tableNum;
    public int Multiple;
    public int Hammer;
    public int KeyNum;
    public bool isGetKey;
    public List<SceneBuildInfo> SceneList = new();
    public List<int> LockSceneIndex = new();
    public List<SceneBuildInfo> LockInfo = new();
    public List<int> GunLock = new();
    public int DiceStartIndex;
    public int TotalProgressNum = 25;
    public int NowProgressNum;
    public int DiceNum = 8;
    public int MultiplyNum = 1;

    public const double StarterCoins = 500;

    /// <summary>Unit levels with a purchase-count entry; the shop's price exponent per level.</summary>
    public const int CoinRateLevels = 50;

    /// <summary>Per unit level, how many times it was bought in the shop.</summary>
    [JsonIgnore] public Dictionary<int, int> coinRatesDic => _coinRatesDic;

    /// <summary>
    /// Builds a new map on each call, so no two records share counts. Levels 1 to 50 all get an
    /// entry of 0.
    /// </summary>
    internal static Dictionary<int, int> DefaultCoinRates()
    {
        var map = new Dictionary<int, int>(CoinRateLevels);
        for (int level = 1; level <= CoinRateLevels; level++) map[level] = 0;
        return map;
    }
}
