/*
 * Keeps the Chinese wording as compile-time constants, so the text is fixed when the code is
 * built, and another assembly that uses one keeps the old wording until it is rebuilt too.
 */
namespace Gunyard.Game.Progression;

/// <summary>What the collection pages and the daily dialogs say to the player.</summary>
public static class ProgressionTexts
{
    public const string TasksTitle = "每日任务";
    public const string TasksRefresh = "刷新倒计时";
    public const string Claim = "领取";
    public const string Claimed = "已领取";
    public const string SignInTitle = "每日签到";
    /// <summary>
    /// Goes before the day number and DaySuffix after it, so day 3 reads 第3天; Chinese needs both
    /// halves.
    /// </summary>
    public const string DayPrefix = "第";
    public const string DaySuffix = "天";
    public const string Double = "双倍领取";
    public const string GiftTitle = "每日礼包";
    public const string GiftInfo = "观看视频，免费领取钻石";
    /// <summary>
    /// Reads "times left today" and holds no number, so the count has to be joined on.
    /// </summary>
    public const string GiftLeft = "今日剩余次数";
    public const string GiftSoldOut = "今日已领完";
    public const string FreeClaim = "免费领取";
    public const string RewardTitle = "恭喜获得";
    public const string Confirm = "确定";
    /// <summary>
    /// The 3 is part of the wording and does not follow a change in the amount granted.
    /// </summary>
    public const string DiceMore = "再得3个";
    public const string HistoryTitle = "关卡记录";
    public const string Teaching = "教学";
    public const string SkinTitle = "装备";
    public const string SkinGotTitle = "获得新皮肤";
    public const string GunGotTitle = "获得新枪械";
    public const string GunTitle = "枪库";
    public const string Pistols = "手枪";
    /// <summary>
    /// Reads "submachine guns", which is narrower than the name.
    /// </summary>
    public const string Others = "冲锋枪";
    public const string Magazine = "弹夹";
    public const string Spread = "散射";
    public const string Burst = "连发";
    public const string MiniGameSkin = "小游戏获得";
    public const string BaseTitle = "基地";
    public const string NoCoins = "金币不足";
    public const string NoDiamonds = "钻石不足";
    public const string NoHammers = "锤子不足";
    public const string NoKeys = "钥匙不足";
    public const string OpenAll = "全部解锁";
    public const string KeyVideo = "免费钥匙";
    public const string HammerVideo = "免费锤子";
    /// <summary>
    /// Digits held as text, which need parsing before any arithmetic.
    /// </summary>
    public const string HammerBuy = "200";
    public const string Look = "环视";
    public const string Back = "返回";
    public const string ShopTitle = "枪械商店";
    public const string LeaveShop = "继续";
    public const string Free = "免费";
}
