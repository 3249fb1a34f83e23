namespace Gunyard.Game.Foundation;

/// <summary>A level's description row; the running game takes its level data from <see cref="BulletNumInfo"/>.</summary>
public sealed class LevelInfo
{
    public int id;
    public string target = "";
    public string describe = "";
    public string tip = "";
    public int sceneId;
    public int tipGun;
    public int bullet;
    public int runBullet;
    public int killPeople;
    public int overTime;
}
