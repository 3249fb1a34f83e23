using System.Numerics;
using Gunyard.Game.Level;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The running level of <see cref="LevelScene"/> where the hero kills: every few frames a shot of his strikes the
/// nearest enemy in view and its corpse falls; every <see cref="DeathEvery"/> frames he is struck down, the
/// attempt ends on the result screen and its retry starts the level again.
/// </summary>
public sealed class KillScene : IDisposable
{
    public const int ShotEvery = 12, DeathEvery = 900;
    static readonly Vector3 Chest = new(0, 1.1f, 0);

    readonly LevelScene level = new();
    int frame;

    public KillScene()
    {
        // Two whole cycles first, so every pool holds what the kills, deaths and corpses take.
        for (int i = 0; i < 2 * DeathEvery; i++) Frame();
    }

    public LevelScene Level => level;

    /// <summary>One frame; what else it did besides running the level.</summary>
    public KillStep Frame()
    {
        frame++;
        var hero = Player._instance!;
        if (!hero.gameStart && (!hero.isHit || UIManager.Instance.showLayer is ResultLayer))
        {
            // The result screen is up: its retry builds the level again and starts the next attempt.
            if (UIManager.Instance.showLayer is ResultLayer result && result.transform.FindDeep("AgainBtn") is { } again) result.OnBtnListener(again.gameObject);
            level.Host.Step();
            return KillStep.Retry;
        }
        var step = hero.isHit ? KillStep.Dying : KillStep.Running;
        if (hero.gameStart && frame % DeathEvery == 0)
        {
            hero.Die(Vector3.UnitX, hero.transform.position + Chest);
            step = KillStep.Death;
        }
        else if (hero.gameStart && frame % ShotEvery == 0 && ShootNearest(hero)) step = KillStep.Kill;
        level.Host.Step();
        // The frame the result screen opens belongs to the way to the next attempt.
        return step == KillStep.Dying && UIManager.Instance.showLayer is ResultLayer ? KillStep.Retry : step;
    }

    /// <summary>A shot from just in front of the nearest live enemy in view into its chest.</summary>
    static bool ShootNearest(Player hero)
    {
        EnemyItem? nearest = null;
        float best = float.MaxValue;
        foreach (var go in EnemyPool._instance!.createEnemyList)
        {
            var unit = go.GetComponent<EnemyItem>();
            if (unit == null || unit.enemyType != EnemyType.Normal || !unit.isShow || unit.hp < 1) continue;
            float d = Vector3.DistanceSquared(unit.transform.position, hero.transform.position);
            if (d < best) (best, nearest) = (d, unit);
        }
        if (nearest == null) return false;
        var target = nearest.transform.position + Chest;
        var bullet = BulletPool._instance!.CreateOne(target - new Vector3(0.8f, 0, 0), 0);
        bullet.bulletType = BulletType.My;
        bullet.transform.rotation = Quaternion.Identity;
        return true;
    }

    public void Dispose() => level.Dispose();
}
