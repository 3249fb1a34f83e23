namespace Gunyard.Game.Foundation;

/// <summary>The daily task table, tasks 0 to 7 in order.</summary>
public sealed class MaskConfig : TableConfig<Mask>
{
    public override string FileName => "MaskConfig.csv";

    /// <summary>The first task with that id, or null (named as the skin table's lookup is).</summary>
    public Mask? GetSkinInfo(int id) => infos.Find(info => info.id == id);

    protected override Mask Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        maskName = row.Text("maskName"),
        maskInfo = row.Text("maskInfo"),
        maskNum = row.Int("maskNum"),
        diaNum = row.Int("diaNum"),
        coinNum = row.Int("coinNum"),
    };
}
