namespace Gunyard.Engine.Content;

/// <summary>The list of bundles a build ships, read from the manifest bundle.</summary>
public sealed class AssetBundleManifest
{
    readonly string[] bundles;

    public AssetBundleManifest(string[] bundles) => this.bundles = bundles;

    public string[] GetAllAssetBundles() => (string[])bundles.Clone();
}
