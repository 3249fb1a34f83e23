namespace Gunyard.Game.Foundation;

/// <summary>The bullet table: one row per level, read by the level index.</summary>
public sealed class PointBulletConfig : TableConfig<BulletNumInfo>
{
    public override string FileName => "PointBulletConfig.csv";

    protected override BulletNumInfo Parse(TableRow row) => new()
    {
        id = row.Text("id"),
        bulletNum = row.IntList("bulletNum"),
        gunLv = row.Int("gunLv"),
        isBoss = row.Int("isBoss"),
    };
}
