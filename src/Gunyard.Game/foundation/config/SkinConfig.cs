namespace Gunyard.Game.Foundation;

/// <summary>The skin table, in skin order.</summary>
public sealed class SkinConfig : TableConfig<SkinInfo>
{
    public override string FileName => "SkinConfig.csv";

    /// <summary>The first row with that id, or null.</summary>
    public SkinInfo? GetSkinInfo(int id) => infos.Find(info => info.id == id);

    protected override SkinInfo Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        name = row.Text("name"),
        isLock = row.Int("isLock"),
        info = row.Text("info"),
        isAD = row.Int("isAD"),
    };
}
