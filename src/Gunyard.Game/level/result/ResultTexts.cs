/*
 * Supplies the result screen's wording: constants for the fixed captions ResultLayerLayout writes
 * at build, and functions that wrap an attempt's values.
 */
namespace Gunyard.Game.Level;

/// <summary>Every text the result screen shows.</summary>
public static class ResultTexts
{
    /// <summary>
    /// The index counts from 0, so 0 reads as level 1. The tags need a text with supportRichText
    /// on.
    /// </summary>
    public static string Passed(int levelIndex) => "<color=#ffffff><size=40>第" + (levelIndex + 1) + "关\n已完成</size></color>";
    public static string Failed(int levelIndex) => "<color=#F3AE59><size=40>第" + (levelIndex + 1) + "关\n失败</size></color>";
    public static string Kills(int kills) => "X" + kills;
    /// <summary>
    /// Takes whole percent: 45 gives "45%".
    /// </summary>
    public static string HeadShotRate(int rate) => "爆头率：" + rate + "%";
    public static string Plus(string amount) => "+" + amount;
    public const string KillsLabel = "击杀";
    public const string BonusLabel = "爆头奖励";
    public const string Collect = "领取";
    public const string Double = "双倍领取";
    public const string Fivefold = "5倍领取";
    public const string Again = "再玩一次";
    public const string Retry = "重新挑战";
    public const string Back = "返回主页";
    public const string Skip = "跳过本关";
    public const string HostageDied = "人质死亡";
}
