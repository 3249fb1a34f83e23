namespace Gunyard.Game.Foundation;

/// <summary>The daily task table, tasks 0 to 7 in order.</summary>
public sealed class MaskConfig : TableConfig<Mask>
{
    public override string FileName => "MaskConfig.csv";

    /// <summary>The first task with that id, or null (named as the skin table's lookup is).</summary>
    public Mask? GetSkinInfo(int id) => infos.Find(info => info.id == id);

    protected override Mask Parse(TableRow row) => new()
    {
        id = row.Int(0),
        maskName = row.Text(1),
        maskInfo = row.Text(2),
        maskNum = row.Int(3),
        diaNum = row.Int(4),
        coinNum = row.Int(5),
    };
}
