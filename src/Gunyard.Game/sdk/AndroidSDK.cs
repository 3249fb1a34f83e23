namespace Gunyard.Game.Sdk;

/// <summary>The backend for an Android build, through the publisher's Java classes. The game does not use it.</summary>
public sealed class AndroidSDK : IBaseSDK
{
    public const string SdkControlClass = "com.tarnwell.sdk.SDKControl";
    public const string DeviceUtilsClass = "com.tarnwell.sdk.utils.DeviceUtils";

    readonly JavaClass sdkControl;
    readonly JavaClass deviceUtils;

    public AndroidSDK()
    {
        sdkControl = new JavaClass(SdkControlClass);
        deviceUtils = new JavaClass(DeviceUtilsClass);
    }

    /// <summary>The Java side answers whether it showed the ad; nothing here needs to know.</summary>
    public void ShowAd(AdType adType, string adId) => sdkControl.CallStatic<bool>("showAd", adType.ToString(), adId);

    public void HideAd(AdType adType) => sdkControl.CallStatic("hideAd", adType.ToString());

    public void DoStatistics(string eventName, string args) => sdkControl.CallStatic("doStatistics", eventName, args);

    public void DoStartLevel(string level) => throw new NotImplementedException();

    public void DoFinishLevel(string level) => throw new NotImplementedException();

    public void DoFailLevel(string level) => throw new NotImplementedException();

    public void DoVibration(int time) => deviceUtils.CallStatic("getVibrations", time, true);

    public void DoShare(string msgs) => throw new NotImplementedException();

    public void Init() => throw new NotImplementedException();

    public bool OnExit() => throw new NotImplementedException();
}
