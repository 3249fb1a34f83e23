namespace Gunyard.Game.Foundation;

/// <summary>Whether talk bubbles are created for normal enemies, bosses and hostages placed on a track.</summary>
public sealed class SkarnboltSetting
{
    public const string ResourcePath = "AssetsData/SkarnboltSetting";

    static readonly SettingsAsset<SkarnboltSetting> asset = new(ResourcePath, Read);

    public bool isCreateNormalUITalk;
    public bool isCreateBossUITalk;
    public bool isCreateHostageUITalk;

    /// <summary>Loaded on the first read; null (and tried again next time) while the file is missing or bad.</summary>
    public static SkarnboltSetting? Instance => asset.Instance;

    /// <summary>Forgets the loaded asset so the next read loads it again (tests that move the data folder).</summary>
    internal static void ResetInstance() => asset.Reset();

    static SkarnboltSetting Read(List<TableRow> rows)
    {
        if (rows.Count != 1) throw new TableCellException($"{ResourcePath}.csv: expected one row of switches, found {rows.Count}");
        var row = rows[0];
        return new SkarnboltSetting
        {
            isCreateNormalUITalk = row.Bool("isCreateNormalUITalk"),
            isCreateBossUITalk = row.Bool("isCreateBossUITalk"),
            isCreateHostageUITalk = row.Bool("isCreateHostageUITalk"),
        };
    }
}
