/*
 * Pairs each reported event with a decimal id and a text, either as a fixed field or through a
 * method that adds an index to a base number. VxSDKs passes only the id to the analytics call and
 * just logs the text, so two events with one id could not be told apart there. The methods check
 * no range, so callers must keep to the documented indexes.
 */
using System.Globalization;

namespace Gunyard.Game.Sdk;

/// <summary>The game's statistics events (<see cref="SDKControl.DoStatistics(StatEvent)"/>) and level names.</summary>
public static class StatEvents
{
    public static readonly StatEvent FirstLevelStart = new("1", "新手引导开始游戏点击");
    public static readonly StatEvent TutorialKill = new("2", "新手引导点击屏幕击杀敌人");
    public static readonly StatEvent TaskScreen = new("3", "任务界面展示");
    public static readonly StatEvent SkinScreen = new("4", "装备界面展示");
    public static readonly StatEvent SettingsScreen = new("5", "设置界面展示");
    public static readonly StatEvent GunScreen = new("6", "枪库界面展示");
    public static readonly StatEvent BaseScreen = new("7", "基地界面展示");
    public static readonly StatEvent DiceScreen = new("8", "大富翁界面展示");
    public static readonly StatEvent LevelStart = new("9", "点击开始游戏次数");
    public static readonly StatEvent FailedRestart = new("10", "任务失败界面重新开始");
    /// <summary>
    /// Task rewards end just below this id: task 7 gives 26 + 7 = 33, and a task 8 would report as
    /// 34.
    /// </summary>
    public static readonly StatEvent FreeDice = new("34", "免费掷骰子次数");
    public static readonly StatEvent DiceExtraReward = new("35", "获得额外奖励次数");
    public static readonly StatEvent DiceThrow = new("36", "掷骰子次数总和");
    /// <summary>
    /// Skin ids start right after this one: skin 1 gives 38 and skin 6 gives 43, while gun 0 takes
    /// 44.
    /// </summary>
    public static readonly StatEvent DiceAutoPlay = new("37", "自动滚动按键点击次数");
    /// <summary>
    /// Caps the gun ids: gun 12 gives 44 + 12 = 56, and gun 13 would collide with this event.
    /// </summary>
    public static readonly StatEvent HammerBought = new("57", "基地钻石购买锤子次数");
    public static readonly StatEvent SecondFloor = new("58", "解锁第二层房间");
    public static readonly StatEvent UnlockDiamonds = new("59", "解锁所获得的钻石数量累计");
    public static readonly StatEvent ItemBuilt = new("60", "建造的物品数量");

    /// <summary>Sign-in reward of day <paramref name="day"/> (1 to 7) taken.</summary>
    public static StatEvent SignInDay(int day) => new(Number(10 + day), "每日签到第" + Number(day) + "天领取");

    /// <summary>Reward of task <paramref name="task"/> (0 to 7) claimed.</summary>
    public static StatEvent TaskReward(int task) => new(Number(26 + task), "任务" + Number(task + 1) + "领取奖励");

    /// <summary>Skin <paramref name="skin"/> (1 to 6) unlocked.</summary>
    public static StatEvent SkinUnlocked(int skin, string skinName) => new(Number(37 + skin), "角色" + skinName + "解锁");

    /// <summary>Gun <paramref name="gun"/> (0-based) unlocked.</summary>
    public static StatEvent GunUnlocked(int gun) => new(Number(44 + gun), "枪支" + Number(gun + 1) + "解锁");

    /// <summary>The name level reports use for the 0-based level <paramref name="levelIndex"/>.</summary>
    public static string LevelName(int levelIndex) => "level-" + Number(levelIndex + 1);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
