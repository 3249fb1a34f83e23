using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Sdk;

/// <summary>
/// The one way the game shows ads, reports statistics and level results, and asks to leave. The backend does
/// the platform's work; without one, videos answer false and everything else is dropped.
/// </summary>
public sealed class SDKControl : MonoSingleton<SDKControl>
{
    public IBaseSDK? baseSDK;

    /// <summary>The caller of the rewarded video in progress; a newer request takes its place.</summary>
    public CallBack<bool>? adCallBack;

    protected override void Awake()
    {
        base.Awake();
        baseSDK = new VxSDKs();
        // Without the native library the game still runs, as on a platform with no SDK.
        if (!TryBackend(sdk => sdk.Init(), "init")) baseSDK = null;
    }

    /// <summary>
    /// Shows an ad of placement <paramref name="adId"/>. A video's <paramref name="callBack"/> runs once, true
    /// only when the video was watched to the end; banners and interstitials pass none.
    /// </summary>
    public void ShowAd(AdType type, string adId, CallBack<bool>? callBack = null)
    {
        adCallBack = callBack;
        AppData.Instance.adNum += 1;
        Log.Info("---------showAd，adtype：" + type + ",adid:" + adId);
        if (!TryBackend(sdk => sdk.ShowAd(type, adId), "showAd")) OnAdCallBack("false");
    }

    public void HideAd(AdType adType) => TryBackend(sdk => sdk.HideAd(adType), "hideAd");

    public void DoStatistics(string eventName, string args)
    {
        if (baseSDK == null) return;
        Log.Info(eventName + "----" + args);
        TryBackend(sdk => sdk.DoStatistics(eventName, args), "doStatistics");
    }

    public void DoStatistics(StatEvent statEvent) => DoStatistics(statEvent.eventName, statEvent.args);

    /// <summary>Level reports take "level-" and the 1-based level number (<see cref="StatEvents.LevelName"/>).</summary>
    public void DoStartLevel(string level)
    {
        Log.Info("---开始关卡:" + level);
        TryBackend(sdk => sdk.DoStartLevel(level), "startLevel");
    }

    public void DoFinishLevel(string level)
    {
        Log.Info("---成功关卡:" + level);
        LevelEnded();
        TryBackend(sdk => sdk.DoFinishLevel(level), "finishLevel");
    }

    public void DoFailLevel(string level)
    {
        Log.Info("---失败关卡:" + level);
        LevelEnded();
        TryBackend(sdk => sdk.DoFailLevel(level), "failLevel");
    }

    /// <summary>Every level end is reported here, so here it becomes a save point.</summary>
    static void LevelEnded()
    {
        if (AppData.IsLoaded) AppData.Instance.RequestSave();
    }

    // Every shot vibrates: the call passes its time without a closure.
    public void DoVibration(int time) => TryBackend(time, static (sdk, ms) => sdk.DoVibration(ms), "vibration");

    public void DoShare(string msgs) => TryBackend(sdk => sdk.DoShare(msgs), "share");

    /// <summary>
    /// Ends the rewarded video in progress: "true" in any case means watched. The pending caller is cleared
    /// before it runs, so a caller that asks for another video at once keeps that one.
    /// </summary>
    public void OnAdCallBack(string isSuccess)
    {
        var callback = adCallBack;
        adCallBack = null;
        callback?.Invoke(isSuccess?.ToUpperInvariant() == "TRUE");
    }

    public bool OnExit()
    {
        bool shown = false;
        TryBackend(sdk => shown = sdk.OnExit(), "exit");
        return shown;
    }

    /// <summary>The back key: the platform's exit confirmation, or the game's own.</summary>
    public void ExitGame()
    {
        if (!OnExit()) UIManager.Instance.ShowDlg<ExitDlg>(null);
    }

    public void HideAdToBanner(string? adID) => Guarded(VxSDKs.VxSDK, adID, static (sdk, id) => sdk.HideAdToBanner(id), "hideAdToBanner");

    /// <summary>For the platform layer: true resumes the sound, false pauses the music.</summary>
    public void IsOpenMusic(bool state)
    {
        Log.Info("IsOpenMusic:" + state);
        if (!SoundManager.HasInstance) return;
        if (state) SoundManager.Instance.UnPause();
        else SoundManager.Instance.PauseMusicAudio();
    }

    /// <summary>
    /// Runs <paramref name="call"/> on the backend; false when there is none or the platform lacks the operation
    /// (logged), so a missing piece of the SDK never reaches the player.
    /// </summary>
    bool TryBackend(Action<IBaseSDK> call, string what) => TryBackend(call, static (sdk, c) => c(sdk), what);

    bool TryBackend<T>(T arg, Action<IBaseSDK, T> call, string what) =>
        baseSDK is { } backend && Guarded(backend, arg, call, what);

    static bool Guarded<TSdk, T>(TSdk sdk, T arg, Action<TSdk, T> call, string what)
    {
        try
        {
            call(sdk, arg);
            return true;
        }
        catch (Exception e) when (e is NotSupportedException or NotImplementedException)
        {
            Log.Error($"SDK {what} failed: {e.Message}");
            return false;
        }
    }
}
