using Gunyard.Game.Sdk;

namespace Gunyard.Tests.UI;

/// <summary>A platform backend that only remembers what it was asked; the test decides how each video ends.</summary>
sealed class FakeSdk : IBaseSDK
{
    public List<string> Videos { get; } = new();
    public List<(string Event, string Args)> Statistics { get; } = new();

    public void ShowAd(AdType adType, string adId)
    {
        if (adType == AdType.VIDEO) Videos.Add(adId);
    }

    public void DoStatistics(string eventName, string args) => Statistics.Add((eventName, args));

    /// <summary>The video in progress ends, as the platform reports it.</summary>
    public static void FinishVideo(bool watched) => SDKControl.Instance.OnAdCallBack(watched ? "true" : "false");

    public void HideAd(AdType adType) { }
    public void DoStartLevel(string level) { }
    public void DoFinishLevel(string level) { }
    public void DoFailLevel(string level) { }
    public void DoVibration(int time) { }
    public void DoShare(string msgs) { }
    public void Init() { }
    public bool OnExit() => false;
}
