/*
 * Holds the Chinese wording that dialog and shop code puts on screen, so a phrase is edited here
 * and not where it is laid out. Some entries are fragments: PerSecond goes after a formatted rate,
 * and those ending in a plus sign carry no number themselves. Figures inside the phrases are plain
 * characters and follow no setting.
 */
namespace Gunyard.Game.Merge;

/// <summary>What the board and its dialogs say to the player.</summary>
public static class MergeTexts
{
    public const string LevelPrefix = "关卡";
    public const string StartGame = "开始游戏";
    public const string Tasks = "任务";
    public const string Monopoly = "大富翁";
    public const string Wheel = "转盘";
    public const string Base = "基地";
    public const string Outfit = "装备";
    public const string Boost = "加速";
    public const string Airdrop = "空投";
    public const string Armory = "枪库";
    public const string Daily = "每日";
    public const string Recycle = "回收";
    public const string Buy = "购买";
    public const string Shop = "商店";
    public const string Free = "免费";
    public const string FreeClaim = "免费领取";
    public const string Double = "双倍";
    public const string Claim = "领取";
    public const string Confirm = "确定";
    public const string Close = "关闭";
    public const string CoinShortageTitle = "金币不足";
    public const string CoinShortageInfo = "立即获得10分钟的枪库收益";
    public const string DiamondShortageTitle = "钻石不足";
    public const string DiamondShortageInfo = "观看视频，免费获得钻石";
    public const string NoVideo = "暂无视频，请稍后再试";
    public const string LevelUpTitle = "等级提升";
    public const string DiamondsPlus = "钻石+";
    public const string CoinsPlus = "金币+";
    public const string SpeedTitle = "加速生产";
    public const string SpeedInfo = "所有枪支产金速度 x2";
    /// <summary>
    /// The 1 and 30 minutes are typed text, so a change to the boost's step or limit must be
    /// repeated here.
    /// </summary>
    public const string SpeedHint = "每次加速1分钟，最多累计30分钟";
    public const string UpgradeOfferTitle = "超值升级";
    public const string UpgradeOfferInfo = "看视频，直接升级为更高级的枪！";
    public const string FreeUpgrade = "免费升级";
    public const string AirdropTitle = "空投补给";
    public const string AirdropHint = "空投箱会陆续降落到空位上";
    public const string OfflineTitle = "离线收益";
    public const string OfflineInfo = "你离开期间，枪库为你赚取了";
    /// <summary>
    /// The 30 repeats OfflineDlg.needDiamonds, which is what the tap charges; change both together
    /// or the button shows a wrong price.
    /// </summary>
    public const string OfflineDiamondDouble = "30 双倍";
    public const string ClaimPlain = "直接领取";
    public const string ShopTitle = "枪械商店";
    public const string PerSecond = "/每秒";
    public const string NewGunTitle = "解锁新枪械";
    public const string FireRate = "射速";
    public const string Income = "收益";
    public const string FirePowerUp = "火力提升：+";
    public const string Capacity = "容量";
    public const string Range = "范围";
    public const string Burst = "连发";

    /// <summary>
    /// Joins the number in as it is, with no range check: a pack of 3 reads 观看视频，获得3个空投箱.
    /// </summary>
    public static string AirdropInfo(int pack) => "观看视频，获得" + pack + "个空投箱";
}
