using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Plays a level as a careful player would: taps when the tutorial asks, and fires when the aim line rests on an enemy.</summary>
static class Autoplay
{
    static readonly Vector2 ScreenMiddle = new(360, 640);

    /// <summary>Steps frames, shooting, until <paramref name="until"/> holds; fails naming it after <paramref name="maxFrames"/>.</summary>
    public static void PlayUntil(this LevelGame game, Func<bool> until, string description, int maxFrames = 8000, bool tutorialOnly = false)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (until()) return;
            if (tutorialOnly ? game.Hud.TeachShown : ShouldFire(game)) game.Pointer.Tap(ScreenMiddle);
            else game.Host.Step();
        }
        throw new Xunit.Sdk.XunitException($"Waited {maxFrames} frames for: {description}");
    }

    static bool ShouldFire(LevelGame game)
    {
        if (game.Hud.TeachShown) return true;
        var hero = game.Hero;
        if (!hero.isShoot || hero.bulletNum < 1 || Time.timeScale == 0) return false;
        if (game.Host.ChildrenOfType<BulletItem>().Any(b => b.gameObject.activeInHierarchy)) return false;
        var muzzle = hero.shootPos;
        if (!Physics.Raycast(muzzle.position, muzzle.right, out var hit, 5f, RayMask.Targets)) return false;
        var target = hit.collider.gameObject.GetComponent<EnemyItem>();
        return target != null && target.enemyType != EnemyType.Hostage;
    }
}
