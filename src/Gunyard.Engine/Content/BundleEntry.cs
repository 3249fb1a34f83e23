namespace Gunyard.Engine.Content;

/// <summary>A file of a bundle held in memory: its path inside the archive and its bytes.</summary>
readonly record struct BundleEntry(string path, byte[] data);
