/*
 * Stands in for the ad platform so tests can choose a video's outcome and read back what the game
 * asked for.
 */
using Gunyard.Game.Sdk;

namespace Gunyard.Tests.MiniGames;

/// <summary>A platform that answers videos at once as told and records every ad and statistic it was asked for.</summary>
sealed class MiniGameSdk : IBaseSDK
{
    public bool watchVideos = true;
    public readonly List<(AdType Type, string Placement)> ads = new();
    public readonly List<(string Event, string Args)> statistics = new();

    public IEnumerable<string> Placements(AdType type) => ads.Where(a => a.Type == type).Select(a => a.Placement);

    public void ShowAd(AdType adType, string adId)
    {
        ads.Add((adType, adId));
        // The answer arrives before ShowAd returns, so the caller's reward code runs inside its
        // own request. The ad is recorded first, which is why a failed video still appears in
        // Placements.
        if (adType == AdType.VIDEO) SDKControl.Instance.OnAdCallBack(watchVideos ? "true" : "false");
    }

    public void DoStatistics(string eventName, string args) => statistics.Add((eventName, args));
    public void DoStartLevel(string level) { }
    public void HideAd(AdType adType) { }
    public void DoFinishLevel(string level) { }
    public void DoFailLevel(string level) { }
    public void DoVibration(int time) { }
    public void DoShare(string msgs) { }
    public void Init() { }
    public bool OnExit() => false;
}
