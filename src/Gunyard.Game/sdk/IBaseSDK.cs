namespace Gunyard.Game.Sdk;

/// <summary>A platform backend behind <see cref="SDKControl"/>.</summary>
public interface IBaseSDK
{
    void ShowAd(AdType adType, string adId);
    void HideAd(AdType adType);
    void DoStatistics(string eventName, string args);
    void DoStartLevel(string level);
    void DoFinishLevel(string level);
    void DoFailLevel(string level);
    void DoVibration(int time);
    void DoShare(string msgs);
    void Init();

    /// <summary>Shows the platform's own exit confirmation; false when it has none.</summary>
    bool OnExit();
}
