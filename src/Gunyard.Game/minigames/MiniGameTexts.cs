/*
 * Holds fixed labels and joins prize amounts to them. Whole numbers go through WholeText, whose
 * cache hands back a text it has built before, while amounts that arrive as strings are
 * concatenated on each call.
 */
namespace Gunyard.Game.MiniGames;

/// <summary>What the dice board and the lucky wheel say to the player.</summary>
public static class MiniGameTexts
{
    public const string DiceTitle = "大富翁";
    public const string WheelTitle = "幸运转盘";
    public const string Won = "恭喜获得";
    public const string Coins = "金币";
    public const string Diamonds = "钻石";
    public const string Laps = "次";
    /// <summary>
    /// The 20 is written out and must agree with Turntable.CycleSpins, because the counter only
    /// puts the spin count in front: 7 gives "7/20次".
    /// </summary>
    public const string Spins = "/20次";
    public const string GunLevel = "级枪";
    public const string NoDiamonds = "钻石数量不足哦!";
    public const string VideoFailed = "广告播放失败!";
    public const string AutoPlay = "自动";
    public const string Play = "掷骰子";
    public const string DiceLeft = "剩余骰子";
    public const string FreeDice = "免费领3个";
    public const string BuyDice = "200购买8个";
    public const string FreeSpin = "免费抽奖";
    public const string VideoSpin = "看视频抽奖";

    public static string WonCoins(string amount) => Won + amount + Coins;
    public static string WonDiamonds(string amount) => Won + amount + Diamonds;
    public static string WonDiamonds(int amount) => WholeText.Of(Won, amount, Diamonds);
    public const string WonIncome = "恭喜获得1小时金币收益";
    public static string WonGun(int level) => WholeText.Of(Won + "一把", level, "级枪支");
    public static string Gun(int level) => WholeText.Of(level, GunLevel);
}
