using System.Numerics;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// A blast kills every unit within 3 units across and up of the obstacle that no killing blow has marked yet, and
/// throws its corpse away from the blast. A boss dies as a boss; a hostage fails the level, once.
/// </summary>
public static class ObsBlast
{
    public const float Reach = 3f;

    public static void Explode(ObsItem obs)
    {
        var hero = Player._instance;
        var enemies = EnemyPool._instance;
        if (hero == null || enemies == null) return;
        var centre = obs.transform.position;
        var list = enemies.createEnemyList;
        for (int i = 0; i < list.Count;)
        {
            var unit = list[i].GetComponent<EnemyItem>();
            if (unit == null || unit.isHit || !InReach(centre, unit.transform.position))
            {
                i++;
                continue;
            }
            Kill(hero, obs, unit, centre);
            // The unit has left the list, so the same index is the next unit.
        }
    }

    static bool InReach(Vector3 centre, Vector3 p) => MathF.Abs(p.Y - centre.Y) <= Reach && MathF.Abs(p.X - centre.X) <= Reach;

    static void Kill(Player hero, ObsItem obs, EnemyItem unit, Vector3 centre)
    {
        unit.isHit = true;
        hero.hitNum += unit.hp;
        hero.killNum += 1;
        EnemyKill.Relieve(hero, slowAgain: false);
        var away = unit.transform.position - centre;
        var push = EnemyKill.Push * (away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitY);
        if (unit.enemyType == EnemyType.Boss)
        {
            unit.hp = 0;
            AppData.Instance.bossKill += 1;
            EnemyKill.BossDown(hero, unit, push);
            RunLayer._instance?.ShowBossHealth();
            return;
        }
        EnemyKill.Remove(unit, push, allClear: null);
        if (unit.enemyType == EnemyType.Hostage) EnemyKill.HostageDied(obs.transform.right, obs._hitPos);
    }
}
