using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk.Overlay;
using vexa;

namespace Gunyard.Game.Sdk;

/// <summary>The backend the game uses: the publisher's native SDK through the vexa bridge.</summary>
public sealed class VxSDKs : IBaseSDK
{
    public const string NoVideoToast = "暂无视频广告";
    public const string WatchToEndToast = "需要看完视频才能获取奖励";

    // The vibrator's own default strength.
    const int DeviceAmplitude = -1;

    static VxSDKs? vxSDK;

    static readonly Action<bool> videoOpened = OnVideoOpened;
    static readonly Action<bool> videoClosed = OnVideoClosed;

    /// <summary>A shared instance for callers outside the facade's backend (closing one banner).</summary>
    public static VxSDKs VxSDK => vxSDK ??= new VxSDKs();

    public void Init()
    {
        Log.Info("-----初始化VxSDK");
        SdkLoader.init();
        // The desktop has no SDK screens of its own: what the SDK would draw is drawn by the game.
        VxDisplay.attach(SdkOverlay.Create());
        VxGames.onPauseMusic(PauseMusic);
        VxGames.onResumeMusic(ResumeMusic);
    }

    public void ShowAd(AdType adType, string adId)
    {
        bool ready = VxAds.isAdReady(adId);
        Log.Info("-----展示VxSDK广告：广告类型" + adType + ",广告ID：" + adId + "，是否有加载广告成功：" + ready);
        if (!ready)
        {
            Log.Info("----广告加载失败" + adId);
            // A video button that does nothing looks broken: say why.
            if (adType == AdType.VIDEO) VxGames.showToast(NoVideoToast);
            SDKControl.Instance.OnAdCallBack("false");
            return;
        }
        switch (adType)
        {
            case AdType.BANNER:
            case AdType.INTERSTITIAL:
                VxAds.openAd(adId);
                break;
            case AdType.VIDEO:
                VxAds.openAd(adId, videoOpened, videoClosed);
                break;
        }
    }

    public void HideAd(AdType adType)
    {
        if (adType == AdType.BANNER) VxAds.closeAllBannerAd();
    }

    public void DoStatistics(string eventName, string args)
    {
        Log.Info("----DoStatistics ， eventNo：" + eventName + ",eventName:" + args);
        VxAnalytics.eventNum(eventName);
    }

    public void DoStartLevel(string level)
    {
        Log.Info("----DoStartLevel ， level：" + level);
        VxAnalytics.startLevel(level);
    }

    public void DoFinishLevel(string level)
    {
        Log.Info("----DoFinishLevel ， level：" + level);
        VxAnalytics.finishLevel(level, "");
    }

    public void DoFailLevel(string level)
    {
        Log.Info("----DoFailLevel ， level：" + level);
        VxAnalytics.failLevel(level, "");
    }

    /// <summary>A short buzz when the device has a vibrator; a device without one stays still and quiet.</summary>
    public void DoVibration(int time)
    {
        if (VxGames.hasVibrator()) VxGames.vibrate(time, DeviceAmplitude);
    }

    public void DoShare(string msgs) => throw new NotImplementedException("VxSDKs has no sharing.");

    /// <summary>The SDK's own exit dialog when it has one; the player's confirmation quits the game.</summary>
    public bool OnExit()
    {
        bool isExitGame = VxGames.isExitGame();
        Log.Info("-----退出VxSDK ，isExitGame：" + isExitGame);
        if (!isExitGame) return false;
        VxGames.openExitGame(OnExitChosen);
        return true;
    }

    public void HideAdToBanner(string? adID)
    {
        Log.Info("----隐藏banner广告,adType" + adID);
        if (adID != null) VxAds.closeAd(adID);
    }

    static void OnVideoOpened(bool isSuccess)
    {
        if (isSuccess) return;
        VxGames.showToast(NoVideoToast);
        SDKControl.Instance.OnAdCallBack("false");
    }

    static void OnVideoClosed(bool isReward)
    {
        if (isReward)
        {
            SDKControl.Instance.OnAdCallBack("true");
            return;
        }
        VxGames.showToast(WatchToEndToast);
        SDKControl.Instance.OnAdCallBack("false");
    }

    static void OnExitChosen(bool isConfirmExit)
    {
        if (isConfirmExit) GameHost.Current.RequestQuit();
    }

    static void PauseMusic()
    {
        Log.Info("-----暂停音乐");
        if (SoundManager.HasInstance) SoundManager.Instance.PauseMusicAudio();
    }

    static void ResumeMusic()
    {
        Log.Info("-----恢复音乐");
        if (SoundManager.HasInstance) SoundManager.Instance.UnPause();
    }
}
