namespace Gunyard.Game.Foundation;

/// <summary>The unit table: one row per unit level, in level order; its row count is the top level.</summary>
public sealed class TankConfig : TableConfig<TankInfo>
{
    public override string FileName => "TankConfig.csv";

    /// <summary>The first row with that id, or null.</summary>
    public TankInfo? GetTankInfo(int id) => infos.Find(info => info.id == id);

    protected override TankInfo Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        name = row.Text("name"),
        tankPrefab = row.Text("tankPrefab"),
        diamonds = row.Int("diamonds"),
        bloodVolume = row.Int("bloodVolume"),
        tankeHurt = row.Int("tankeHurt"),
        shootingSpeed = row.Int("shootingSpeed"),
        shootingDistance = row.Int("shootingDistance"),
        bomb = row.Float("bomb"),
        rongliang = row.Int("rongliang"),
        fanwei = row.Int("fanwei"),
        danshu = row.Int("danshu"),
        cd = row.Float("cd"),
        type = row.Text("type"),
        price = row.Int("price"),
    };
}
