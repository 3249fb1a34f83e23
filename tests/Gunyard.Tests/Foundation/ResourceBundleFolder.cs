using System.IO.Compression;
using System.Text;
using Gunyard.Game.Foundation;

namespace Gunyard.Tests.Foundation;

/// <summary>A temporary data folder of zip bundles, with the platform manifest listing them in the order added.</summary>
public sealed class ResourceBundleFolder : IDisposable
{
    readonly List<string> names = new();

    public ResourceBundleFolder()
    {
        Directory.CreateDirectory(Path);
        WriteManifest();
    }

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gunyard-bundles-" + Guid.NewGuid().ToString("N"));

    public static (string, byte[]) Text(string entry, string text) => (entry, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes bundle <paramref name="name"/> holding <paramref name="files"/> (entry path, bytes).</summary>
    public string Add(string name, params (string Entry, byte[] Data)[] files)
    {
        string file = System.IO.Path.Combine(Path, name);
        Write(file, files);
        names.Add(name);
        WriteManifest();
        return file;
    }

    /// <summary>Lists a bundle in the manifest without writing its file.</summary>
    public void ListMissing(string name)
    {
        names.Add(name);
        WriteManifest();
    }

    public static void Write(string file, params (string Entry, byte[] Data)[] files)
    {
        File.Delete(file);
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var (entry, data) in files)
        {
            using var stream = zip.CreateEntry(entry).Open();
            stream.Write(data);
        }
    }

    void WriteManifest()
    {
        string list = string.Join(",", names.Select(n => $"\"{n}\""));
        Write(System.IO.Path.Combine(Path, ResourceManager.ManifestBundle),
            Text("manifest/AssetBundleManifest.json", $"{{\"bundles\":[{list}]}}"));
    }

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, true);
    }
}
