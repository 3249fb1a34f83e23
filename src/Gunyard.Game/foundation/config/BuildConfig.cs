namespace Gunyard.Game.Foundation;

/// <summary>The base-building table: one row per room, bottom floor first.</summary>
public sealed class BuildConfig : TableConfig<BuildInfo>
{
    public override string FileName => "BuildConfig.csv";

    /// <summary>The first room with that id, or null.</summary>
    public BuildInfo? GetBuildInfo(int id) => infos.Find(info => info.id == id);

    protected override BuildInfo Parse(TableRow row) => new()
    {
        id = row.Int("id"),
        buildIndex = row.IntList("buildIndex"),
        buildNums = row.IntList("buildNums"),
        prices = row.IntList("prices"),
        locks = row.Int("locks"),
    };
}
