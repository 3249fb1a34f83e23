namespace Gunyard.Game.Foundation;

/// <summary>
/// What a sound record may hold: the board's size and the sizes of the design tables its levels, indices and
/// ids point into. A table that could not be read has no limit (its values are then left as they are).
/// </summary>
public sealed class RecordLimits
{
    public const int BoardSlots = 12;
    public const int Heads = 15;
    public const int DiceCells = 16;

    public int unitLevels;
    public int levels;
    public int skins;
    public int tasks;

    /// <summary>The running game's tables, or the tables read from the data folder when none are loaded yet.</summary>
    public static RecordLimits Current()
    {
        var tables = ConfigManager.HasInstance ? ConfigManager.Instance : null;
        return new RecordLimits
        {
            unitLevels = (tables?.tankConfig ?? ConfigLoader.Load<TankConfig>()).infos.Count,
            levels = (tables?.levelConfig ?? ConfigLoader.Load<LevelConfig>()).infos.Count,
            skins = (tables?.skinConfig ?? ConfigLoader.Load<SkinConfig>()).infos.Count,
            tasks = (tables?.maskConfig ?? ConfigLoader.Load<MaskConfig>()).infos.Count,
        };
    }
}
