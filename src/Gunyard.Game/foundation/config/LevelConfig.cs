namespace Gunyard.Game.Foundation;

/// <summary>The level table. The sheet's "note" column is a designer's note and never reaches the record.</summary>
public sealed class LevelConfig : TableConfig<LevelInfo>
{
    public override string FileName => "LevelConfig.csv";

    /// <summary>The first row with that id, or null (named as the unit table's lookup is).</summary>
    public LevelInfo? GetTankInfo(int id) => infos.Find(info => info.id == id);

    protected override LevelInfo Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        target = row.Text("target"),
        describe = row.Text("describe"),
        tip = row.Text("tip"),
        sceneId = row.Int("sceneId"),
        tipGun = row.Int("tipGun"),
        bullet = row.Int("bullet"),
        runBullet = row.Int("runBullet"),
        killPeople = row.Int("killPeople"),
        overTime = row.Int("overTime"),
    };
}
