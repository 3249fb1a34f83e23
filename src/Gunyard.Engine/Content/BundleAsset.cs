namespace Gunyard.Engine.Content;

/// <summary>One loaded asset of a bundle and the name it is looked up by.</summary>
public readonly record struct BundleAsset(string name, object asset);
