namespace Gunyard.Game.Foundation;

/// <summary>The bullet table: one row per level, read by the level index.</summary>
public sealed class PointBulletConfig : TableConfig<BulletNumInfo>
{
    public override string FileName => "PointBulletConfig.csv";

    protected override BulletNumInfo Parse(TableRow row) => new()
    {
        id = row.Text(0),
        bulletNum = row.IntList(1),
        gunLv = row.Int(2),
        isBoss = row.Int(3),
    };
}
