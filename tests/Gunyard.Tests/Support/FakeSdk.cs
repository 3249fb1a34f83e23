using Gunyard.Game.Sdk;

namespace Gunyard.Tests.Support;

/// <summary>
/// A platform backend that records what it was asked. A rewarded video ends at once as <see cref="AnswerVideos"/>
/// says (watched or closed), or, when that is null, when the test calls <see cref="FinishVideo"/>.
/// </summary>
public sealed class FakeSdk : IBaseSDK
{
    public bool? AnswerVideos { get; set; } = true;
    public List<string> Videos { get; } = new();
    public List<(string Event, string Args)> Statistics { get; } = new();
    public List<string> LevelStarts { get; } = new();
    public List<string> LevelFinishes { get; } = new();
    public List<string> LevelFailures { get; } = new();
    public List<string> Interstitials { get; } = new();

    public void ShowAd(AdType adType, string adId)
    {
        if (adType == AdType.INTERSTITIAL) Interstitials.Add(adId);
        if (adType != AdType.VIDEO) return;
        Videos.Add(adId);
        if (AnswerVideos is { } watched) FinishVideo(watched);
    }

    /// <summary>The video in progress ends, as the platform reports it.</summary>
    public static void FinishVideo(bool watched) => SDKControl.Instance.OnAdCallBack(watched ? "true" : "false");

    public void DoStatistics(string eventName, string args) => Statistics.Add((eventName, args));
    public void DoStartLevel(string level) => LevelStarts.Add(level);
    public void HideAd(AdType adType) { }
    public void DoFinishLevel(string level) => LevelFinishes.Add(level);
    public void DoFailLevel(string level) => LevelFailures.Add(level);
    public void DoVibration(int time) { }
    public void DoShare(string msgs) { }
    public void Init() { }
    public bool OnExit() => false;
}
