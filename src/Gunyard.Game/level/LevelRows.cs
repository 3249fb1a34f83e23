using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The design rows a level reads: its bullet-table row and the equipped gun's unit row.</summary>
public static class LevelRows
{
    static List<BulletNumInfo> Bullets => ConfigManager.Instance.pointBulletConfig.infos;

    public static BulletNumInfo Bullet(int levelIndex) => Bullets[Math.Clamp(levelIndex, 0, Bullets.Count - 1)];

    public static bool HasBullet(int levelIndex) => levelIndex >= 0 && levelIndex < Bullets.Count;

    public static bool IsBoss(int levelIndex) => Bullet(levelIndex).isBoss == 1;

    /// <summary>Bullets of stage <paramref name="stage"/>, clamped to the row's list.</summary>
    public static int StageBullets(int levelIndex, int stage)
    {
        var list = Bullet(levelIndex).bulletNum;
        return list.Count == 0 ? 0 : list[Math.Clamp(stage, 0, list.Count - 1)];
    }

    public static TankInfo Gun(int curTank)
    {
        var tanks = ConfigManager.Instance.tankConfig.infos;
        return tanks[Math.Clamp(curTank - 1, 0, tanks.Count - 1)];
    }
}
