namespace Gunyard.Game.Progression;

/// <summary>What the collection pages and the daily dialogs say to the player.</summary>
public static class ProgressionTexts
{
    public const string Confirm = "确定";
    public const string SkinGotTitle = "获得新皮肤";
    public const string GunGotTitle = "获得新枪械";
    public const string NoDiamonds = "钻石不足";
    public const string ShopTitle = "枪械商店";
    public const string LeaveShop = "继续";
    public const string Free = "免费";
}
