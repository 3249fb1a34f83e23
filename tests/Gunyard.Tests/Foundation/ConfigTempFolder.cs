using Gunyard.Game.Foundation;

namespace Gunyard.Tests.Foundation;

/// <summary>Points the design data at a fresh temporary folder for one test, then restores the shipped data.</summary>
sealed class ConfigTempFolder : IDisposable
{
    public ConfigTempFolder()
    {
        Root = Directory.CreateTempSubdirectory("gunyard-data-").FullName;
        Directory.CreateDirectory(Path.Combine(Root, ConfigLoader.TablesFolder));
        Directory.CreateDirectory(Path.Combine(Root, "AssetsData"));
        ConfigLoader.DataFolder = Root;
        ResetSettings();
    }

    public string Root { get; }

    /// <summary>The text of a sheet as shipped with the game, e.g. "tables/TankConfig.csv".</summary>
    public static string Shipped(string relativePath) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", relativePath));

    public void Write(string relativePath, string text) => File.WriteAllText(Path.Combine(Root, relativePath), text);

    /// <summary>Copies every sheet the game ships, so one of them can then be broken on its own.</summary>
    public void CopyShipped()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (string file in Directory.EnumerateFiles(shipped, "*.csv", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(Root, Path.GetRelativePath(shipped, file)), overwrite: true);
    }

    public void Dispose()
    {
        ConfigLoader.DataFolder = null;
        ResetSettings();
        Directory.Delete(Root, recursive: true);
    }

    static void ResetSettings()
    {
        Assets_GunConfig.ResetInstance();
        SkarnboltSetting.ResetInstance();
    }
}
