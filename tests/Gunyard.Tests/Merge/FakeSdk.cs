/*
 * Stands in for the platform in tests, so that rewards and statistics can be checked without real
 * ads. Video requests are recorded and answered through SDKControl, statistics and level starts
 * are only recorded, and the other calls do nothing.
 */
using Gunyard.Game.Sdk;

namespace Gunyard.Tests.Merge;

/// <summary>A platform backend that answers every rewarded video at once, as told, and records what it was asked.</summary>
sealed class FakeSdk : IBaseSDK
{
    /// <summary>
    /// Set to false to make later videos report that they were not watched.
    /// </summary>
    public bool watchVideos = true;
    public readonly List<string> videos = new();
    public readonly List<(string Event, string Args)> statistics = new();
    public readonly List<string> levelStarts = new();

    public void ShowAd(AdType adType, string adId)
    {
        if (adType != AdType.VIDEO) return;
        videos.Add(adId);
        // The answer arrives before ShowAd returns, so the caller's reward runs inside its own
        // request and tests need not wait for it.
        SDKControl.Instance.OnAdCallBack(watchVideos ? "true" : "false");
    }

    public void DoStatistics(string eventName, string args) => statistics.Add((eventName, args));
    public void DoStartLevel(string level) => levelStarts.Add(level);
    public void HideAd(AdType adType) { }
    public void DoFinishLevel(string level) { }
    public void DoFailLevel(string level) { }
    public void DoVibration(int time) { }
    public void DoShare(string msgs) { }
    public void Init() { }
    public bool OnExit() => false;
}
