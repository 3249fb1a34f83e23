namespace Gunyard.Game.Sdk;

public enum AdType
{
    BANNER = 0,
    /// <summary>A rewarded video: its caller learns whether it was watched to the end.</summary>
    VIDEO = 1,
    SPLASH = 2,
    INTERSTITIAL = 3,
}
