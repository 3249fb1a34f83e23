namespace Gunyard.Engine.Content;

/// <summary>A bundle being opened in the background.</summary>
public sealed class AssetBundleCreateRequest : BackgroundRequest<AssetBundle>
{
    internal AssetBundleCreateRequest(Func<AssetBundle?> open) : base(open) { }

    /// <summary>The opened bundle; null while opening or when the file could not be opened (logged).</summary>
    public AssetBundle? assetBundle => Result;
}
