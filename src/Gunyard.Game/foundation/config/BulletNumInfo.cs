namespace Gunyard.Game.Foundation;

/// <summary>Ammunition and difficulty of one level; row i describes the level with index i.</summary>
public sealed class BulletNumInfo
{
    public string id = "";
    /// <summary>Bullets granted for each stage, a stage being the stretch after a checkpoint.</summary>
    public List<int> bulletNum = new();
    public int gunLv;
    public int isBoss;
}
