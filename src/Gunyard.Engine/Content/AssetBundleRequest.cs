namespace Gunyard.Engine.Content;

/// <summary>A bundle's assets being decoded in the background.</summary>
public sealed class AssetBundleRequest : BackgroundRequest<IReadOnlyList<BundleAsset>>
{
    internal AssetBundleRequest(Func<IReadOnlyList<BundleAsset>> load) : base(load) { }

    /// <summary>The decoded assets once done; empty while running.</summary>
    public IReadOnlyList<BundleAsset> allAssets => Result ?? [];
}
