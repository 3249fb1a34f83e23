using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>What every killer of a unit does alike: the corpse, the counts, the slow motion, the tips and the hostage's failure.</summary>
public static class EnemyKill
{
    public const float Push = 50f;

    /// <summary>The corpse falls along <paramref name="push"/>, the unit leaves the list; true when it was the last one.</summary>
    public static bool Remove(EnemyItem unit, Vector3 push, SoundId? allClear)
    {
        Corpse.Spawn(unit, push);
        if (EnemyPool._instance?.Remove(unit) != true) return false;
        if (allClear is { } sound) LevelSound.Play(sound);
        return true;
    }

    /// <summary>A normal enemy or boss down: the hero's and the day's kill counts.</summary>
    public static void CountKill(Player hero)
    {
        hero.killNum += 1;
        AppData.Instance.killNum += 1;
    }

    /// <summary>
    /// One threat fewer: with none left the slow motion ends; otherwise the aim slows time again, but only while the
    /// hero is still in the air (a run on the ground is never left slowed).
    /// </summary>
    public static void Relieve(Player hero, bool slowAgain)
    {
        hero.checkNum -= 1;
        if (hero.checkNum < 1)
        {
            hero.checkNum = 0;
            Time.timeScale = hero.normalTimeScale;
        }
        else if (slowAgain && hero.isJump) Time.timeScale = Player.AimSlowScale;
    }

    /// <summary>A boss has fallen: the corpse, its own sound when it was the last, the level won at the next landing.</summary>
    public static void BossDown(Player hero, EnemyItem boss, Vector3 push)
    {
        Remove(boss, push, SoundId.KillBoss);
        hero.isPass = true;
        Log.Info("boss死亡...");
    }

    /// <summary>The kill tip over the unit's head: "Nice" or "Impossible" by a fair draw.</summary>
    public static void Tip(EnemyItem unit)
    {
        int r = GameRandom.Game.Range(0, 2);
        LevelSound.Play(r == 1 ? SoundId.Impossible : SoundId.Nice);
        if (unit.Head != null) RunLayer._instance?.ShowTip(r, unit.Head.position, 0);
    }

    public static void HeadTip(Player hero, EnemyItem unit)
    {
        if (unit.Head != null) RunLayer._instance?.ShowTip(RunLayer.HeadShotTip, unit.Head.position, hero.headKillNum);
    }

    /// <summary>
    /// A hostage died: the level fails through the hero's once-only death, and the failure is told once however
    /// many hostages die together.
    /// </summary>
    public static void HostageDied(Vector3 strikerRight, Vector3 hitPoint)
    {
        if (GameInfo._instance != null) GameInfo._instance.isHostageDead = true;
        var hero = Player._instance;
        if (hero == null || hero.isHit || !hero.gameStart) return;
        hero.Die(strikerRight, hitPoint);
        if (UIManager.HasInstance) UIManager.Instance.ShowDlg<TipDlg>(LevelTexts.HostageDied);
    }
}
