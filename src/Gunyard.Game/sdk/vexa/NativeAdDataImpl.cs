/*
 * Wraps a native ad as a bare id and asks the native side again at each call. The text getters go
 * through Value, which names the wanted field by key. The exposure, click and destroy calls pass
 * the same id back.
 */
namespace vexa;

/// <summary>One native ad handed out by <see cref="VxAds.fetchNativeAdData"/>, named by its native id.</summary>
public sealed class NativeAdDataImpl
{
    const int ValueCapacity = 1024;

    static readonly NativeEntry<VxSignatures.IntTextFillBuffer> getValue = new("Vexa_Ads_getNativeAdDataValue");
    static readonly NativeEntry<VxSignatures.IntText> onExposuredNative = new("Vexa_Ads_nativeAdDataOnExposured");
    static readonly NativeEntry<VxSignatures.IntText> onClickedNative = new("Vexa_Ads_nativeAdDataOnClicked");
    static readonly NativeEntry<VxSignatures.Int> destroyNative = new("Vexa_Ads_destroyNativeAdData");

    /// <summary>
    /// Never -1 when it comes from VxAds.fetchNativeAdData, which turns that value into null.
    /// </summary>
    public readonly int id;

    internal NativeAdDataImpl(int id) => this.id = id;

    public string getTitle() => Value("title");
    public string getDesc() => Value("desc");
    public string getIconUrl() => Value("iconUrl");
    public string getImgUrl() => Value("imgUrl");
    public string getLogoUrl() => Value("logoUrl");

    /// <summary>The ad was shown; <paramref name="from"/> names where.</summary>
    public void onExposured(string from) => onExposuredNative.Call(id, from);

    public void onClicked(string from) => onClickedNative.Call(id, from);

    public void destroy() => destroyNative.Call(id);

    /// <summary>
    /// Allocates a new buffer per read and passes its length as the native side's limit; nothing is
    /// cached, so keep the string if it is needed often.
    /// </summary>
    string Value(string key)
    {
        var buffer = new byte[ValueCapacity];
        getValue.Call(id, key, buffer, buffer.Length);
        return VxUtils.FromBuffer(buffer);
    }
}
