using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Art.Guns;

/// <summary>The family and counts of every unit level, read once from the unit table.</summary>
static class GunCatalog
{
    /// <summary>The family order the table follows level by level, used for rows it lacks.</summary>
    static readonly GunType[] cycle = [GunType.SQ, GunType.JJQ, GunType.BQ, GunType.CFQ, GunType.LDQ, GunType.XDQ, GunType.JTL];

    static Dictionary<int, GunDesign>? specs;

    public static GunDesign Design(int level)
    {
        specs ??= Load();
        return specs.TryGetValue(level, out var design) ? design : new GunDesign(level, cycle[(level - 1) % cycle.Length], 1, 1);
    }

    static Dictionary<int, GunDesign> Load()
    {
        var result = new Dictionary<int, GunDesign>();
        var table = ConfigLoader.Load<TankConfig>();
        for (int row = 0; row < table.infos.Count; row++)
        {
            var info = table.infos[row];
            int level = row + 1;
            if (!Enum.TryParse<GunType>(info.type, out var type))
            {
                Log.Error($"Unit level {level} has the unknown gun type '{info.type}'; drawn as {cycle[row % cycle.Length]}");
                type = cycle[row % cycle.Length];
            }
            result[level] = new GunDesign(level, type, info.fanwei, info.danshu);
        }
        return result;
    }
}
