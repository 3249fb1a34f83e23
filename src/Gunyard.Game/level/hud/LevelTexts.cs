using System.Globalization;

namespace Gunyard.Game.Level;

/// <summary>Every text the level's screens show.</summary>
public static class LevelTexts
{
    public const string BossTitle = "Boss";
    public static string Title(int levelIndex) => "第" + (levelIndex + 1) + "关";
    public const string Paused = "暂停";
    public const string GoOn = "继续游戏";
    public const string ReturnMain = "返回主页";
    public const string TapToKill = "点击屏幕击杀敌人";
    public const string X = "X";
    public const string HostageDied = "人质死亡";

    static readonly string?[] counts = new string?[1000];

    /// <summary>A count as text, each made once, so the head-shot tip builds no text while the run goes on.</summary>
    public static string Count(int n) =>
        n >= 0 && n < counts.Length ? counts[n] ??= n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);
}
