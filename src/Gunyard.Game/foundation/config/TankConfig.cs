namespace Gunyard.Game.Foundation;

/// <summary>The unit table: one row per unit level, in level order; its row count is the top level.</summary>
public sealed class TankConfig : TableConfig<TankInfo>
{
    public override string FileName => "TankConfig.csv";

    /// <summary>The first row with that id, or null.</summary>
    public TankInfo? GetTankInfo(int id) => infos.Find(info => info.id == id);

    protected override TankInfo Parse(TableRow row) => new()
    {
        id = row.Int(0),
        name = row.Text(1),
        tankPrefab = row.Text(2),
        diamonds = row.Int(3),
        bloodVolume = row.Int(4),
        tankeHurt = row.Int(5),
        shootingSpeed = row.Int(6),
        shootingDistance = row.Int(7),
        bomb = row.Float(8),
        rongliang = row.Int(9),
        fanwei = row.Int(10),
        danshu = row.Int(11),
        cd = row.Float(12),
        type = row.Text(13),
        price = row.Int(14),
    };
}
