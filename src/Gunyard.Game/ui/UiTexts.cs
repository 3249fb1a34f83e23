/*
 * Keeps the Chinese wording of the bars and dialogs in one place as constants, which the dialog
 * layouts hand to DialogKit and UIFactory while they build their windows.
 */
namespace Gunyard.Game.UI;

/// <summary>What the interface's bars and dialogs say to the player.</summary>
public static class UiTexts
{
    public const string Skins = "皮肤";
    public const string Guns = "枪械";
    public const string Armory = "枪库";
    public const string Wheel = "转盘";
    public const string Shop = "商店";
    public const string RankTitle = "排行榜";
    public const string NotRanked = "暂未上榜";
    public const string NoticeTitle = "公告";
    /// <summary>
    /// The line breaks split the notice into three paragraphs, and NoticeDlgLayout gives them a 460
    /// by 280 box, so a longer text needs a bigger box.
    /// </summary>
    public const string Notice = "欢迎来到枪库工坊！\n合成更强的枪，闯关射击，赢取金币和钻石。\n每天登录还有签到奖励哦！";
    public const string SettingsTitle = "设置";
    public const string Music = "音乐";
    public const string Effects = "音效";
    public const string Vibration = "震动";
    public const string SpeedActive = "加速中 ×2";
    public const string ExitTitle = "提示";
    public const string ExitQuestion = "确定要退出游戏吗？";
    public const string Cancel = "取消";
    public const string Exit = "退出";
    public const string RewardTitle = "奖励";
    public const string Claim = "领取";
    /// <summary>
    /// The 20 is part of the wording, not filled in from an amount.
    /// </summary>
    public const string FreeDiamondsWon = "恭喜获得20钻石";
}
