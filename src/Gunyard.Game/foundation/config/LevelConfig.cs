namespace Gunyard.Game.Foundation;

/// <summary>The level table. Column 4 of its sheet is a designer's note and never reaches the record.</summary>
public sealed class LevelConfig : TableConfig<LevelInfo>
{
    public override string FileName => "LevelConfig.csv";

    /// <summary>The first row with that id, or null (named as the unit table's lookup is).</summary>
    public LevelInfo? GetTankInfo(int id) => infos.Find(info => info.id == id);

    protected override LevelInfo Parse(TableRow row) => new()
    {
        id = row.Int(0),
        target = row.Text(1),
        describe = row.Text(2),
        tip = row.Text(3),
        sceneId = row.Int(5),
        tipGun = row.Int(6),
        bullet = row.Int(7),
        runBullet = row.Int(8),
        killPeople = row.Int(9),
        overTime = row.Int(10),
    };
}
