/*
 * Refuses every backend call with NotImplementedException, one of the two exception types
 * SDKControl catches and logs, so as its backend this class would fail Init and be dropped.
 */
namespace Gunyard.Game.Sdk;

/// <summary>The backend for an iOS build: nothing is done there yet. The game does not use it.</summary>
public sealed class iOSSDk : IBaseSDK
{
    public void ShowAd(AdType adType, string adId) => throw new NotImplementedException();

    public void HideAd(AdType adType) => throw new NotImplementedException();

    public void DoStatistics(string eventName, string args) => throw new NotImplementedException();

    public void DoStartLevel(string level) => throw new NotImplementedException();

    public void DoFinishLevel(string level) => throw new NotImplementedException();

    public void DoFailLevel(string level) => throw new NotImplementedException();

    public void DoVibration(int time) => throw new NotImplementedException();

    public void DoShare(string msgs) => throw new NotImplementedException();

    public void Init() => throw new NotImplementedException();

    /// <summary>
    /// Throwing leaves SDKControl.OnExit at false, which makes ExitGame open the game's own exit
    /// dialog.
    /// </summary>
    public bool OnExit() => throw new NotImplementedException();
}
