using System.Numerics;

namespace Gunyard.Game.Foundation;

/// <summary>The muzzle position of every gun, in gun order, relative to the hero's gun mount.</summary>
public sealed class Assets_GunConfig
{
    public const string ResourcePath = "AssetsData/Assets_Gun Config";

    static readonly SettingsAsset<Assets_GunConfig> asset = new(ResourcePath, Read);

    public List<Vector3> list_ShootPos = new();

    /// <summary>Loaded on the first read; null (and tried again next time) while the file is missing or bad.</summary>
    public static Assets_GunConfig? Instance => asset.Instance;

    /// <summary>Forgets the loaded asset so the next read loads it again (tests that move the data folder).</summary>
    internal static void ResetInstance() => asset.Reset();

    static Assets_GunConfig Read(List<TableRow> rows)
    {
        var config = new Assets_GunConfig();
        // The "gun" column is the gun id, kept in the sheet for the designers and the data lint.
        foreach (var row in rows) config.list_ShootPos.Add(row.Position("x", "y", "z"));
        return config;
    }
}
