namespace Gunyard.Game.Sdk;

/// <summary>The game's ad placements, named by the feature that asks for them.</summary>
public static class AdPlacement
{
    /// <summary>Banner while the level HUD shows.</summary>
    public const string LevelBanner = "banner_1";

    // Interstitials
    /// <summary>Every third level passed.</summary>
    public const string LevelPassed = "interstitial_1";
    public const string LevelPaused = "interstitial_2";
    /// <summary>Dice reward tip, once the dice reward counter exceeds 2.</summary>
    public const string DiceRewardTip = "interstitial_3";
    /// <summary>Each of the dice board's four extra rewards.</summary>
    public const string DiceExtraReward = "interstitial_4";

    // Rewarded videos
    public const string EndShopBuy = "video_1";
    /// <summary>Dice board "AdBuy" and the reward dialog's "AdBtn".</summary>
    public const string DiceBuyOrReward = "video_2";
    public const string ResultDouble = "video_3";
    public const string SignInDouble = "video_4";
    public const string SkinUnlock = "video_5";
    public const string BaseKey = "video_6";
    public const string BaseGet = "video_7";
    public const string ResultNext = "video_8";
    public const string DiamondDialog = "video_9";

    // Shared video placements, sent to the SDK as they stand.
    /// <summary>Daily gift, unit details double, shop row, top bar diamonds, lucky wheel, result "AdUpBtn".</summary>
    public const string SixDashes = "------";
    /// <summary>Speed, airdrop and coin dialogs; the upgrade offer.</summary>
    public const string FiveDashes = "-----";
    /// <summary>Result "AdGetBtn"; the offline dialog.</summary>
    public const string FourDashes = "----";
}
