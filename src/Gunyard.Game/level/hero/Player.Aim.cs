using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.Level;

/// <summary>
/// The hero's frame work during a leap: the two detection rays, the aim line growing, ricocheting and shrinking,
/// and the kill tutorial's freeze. None of it runs while time is stopped, so a pause leaves everything in place.
/// </summary>
public sealed partial class Player
{
    public const float AimSlowScale = 0.3f;
    const float Ray1Length = 5.5f, Ray2Length = 5f, AimRayLength = 5f, ReflexRayLength = 3f;
    const float LineLength = 10f, LineGrowth = 0.5f;
    const int ReleaseFrames = 4;
    static readonly string[] TrapTags = { "drum", "Jiantou", "lock", TrackBuilder.ReflexTag };

    protected override void Update()
    {
        ResultCountdown();
        if (!gameStart || LevelTime.Stopped) return;
        if (isShoot && !isCloseRay) shootForward();
        else if (!isShoot && isBack) shootBack();
        if (isJump && !isCloseRay) Detect();
    }

    Vector3 AimDirection => linePos.right;

    void Detect()
    {
        if (isCheck && Physics.Raycast(ray_1.position, ray_1.right, out var found, Ray1Length, RayMask.Targets)) FirstRay(found.collider);
        if (Physics.Raycast(ray_2.position, ray_2.right, out var alert, Ray2Length, RayMask.Targets)) SecondRay(alert.collider);
    }

    /// <summary>Ray 1 counts each enemy once (a hostage counts as a life to save) and puts the hero on aim in slow motion.</summary>
    void FirstRay(Collider other)
    {
        var go = other.gameObject;
        if (go.CompareTag(EnemyItem.Tag))
        {
            var unit = go.GetComponent<EnemyItem>();
            if (unit == null || unit.isCut || unit.isHit) return;
            if (unit.enemyType == EnemyType.Hostage) AppData.Instance.savePeople += 1;
            else checkNum += 1;
            unit.isCut = true;
            BeginAim();
            return;
        }
        if (Array.IndexOf(TrapTags, go.tag) >= 0 && Time.timeScale != AimSlowScale)
        {
            Log.Info("减速");
            BeginAim();
        }
    }

    void BeginAim()
    {
        isShoot = true;
        lineRenderer.positionCount = 3;
        Time.timeScale = AimSlowScale;
    }

    /// <summary>Ray 2 alerts what it sweeps: an enemy raises its gun; a boss or hostage also recovers from a wound.</summary>
    void SecondRay(Collider other)
    {
        if (!other.gameObject.CompareTag(EnemyItem.Tag)) return;
        var unit = other.gameObject.GetComponent<EnemyItem>();
        if (unit == null) return;
        if (unit.enemyType != EnemyType.Normal) unit.isHited = false;
        if (unit.isPlay) return;
        unit.isPlay = true;
        unit.isRota = true;
        unit.RaiseGun();
    }

    public void shootForward()
    {
        if (shootT < LineLength)
        {
            shootT += LineGrowth;
            StraightLine();
            return;
        }
        Shoot();
    }

    public void shootBack()
    {
        if (lineRenderer.positionCount == 0) return;
        if (shootT > 0)
        {
            shootT -= LineGrowth;
            StraightLine();
            return;
        }
        isBack = false;
        lineRenderer.positionCount = 0;
    }

    void StraightLine()
    {
        var origin = linePos.position;
        LinePoint(0, origin);
        LinePoint(1, origin + shootT * AimDirection);
        LinePoint(2, origin + shootT * AimDirection);
    }

    /// <summary>The full line: straight on, or bounced off a reflector with the bounce's own target; what it rests on is marked.</summary>
    public void Shoot()
    {
        var origin = linePos.position;
        SetPoint(0, origin);
        LinePoint(0, origin);
        bool struck = Physics.Raycast(origin, AimDirection, out hit, AimRayLength, RayMask.Targets);
        if (struck && hit.collider.gameObject.CompareTag(TrackBuilder.ReflexTag)) Ricochet(origin);
        else
        {
            LinePoint(1, origin + LineLength * AimDirection);
            LinePoint(2, origin + LineLength * AimDirection);
        }
        if (struck && hit.collider.gameObject.CompareTag(EnemyItem.Tag))
        {
            enemy = hit.collider.gameObject.GetComponent<EnemyItem>();
            if (enemy != null)
            {
                enemy.isIn = true;
                if (!AppData.Instance.isKillTeach && !inTeach && enemy.enemyType != EnemyType.Hostage)
                {
                    AppData.Instance.teachNum += 1;
                    StartRoutine(waitTeach());
                    inTeach = true;
                    Log.Info("进入教学...");
                    return;
                }
            }
        }
        if (enemy != null && enemy.isIn && enemy.inTime > ReleaseFrames)
        {
            enemy.inTime = 0;
            if (enemy.enemyType == EnemyType.Boss && enemy.isHited) Time.timeScale = normalTimeScale;
            Release(enemy);
            enemy = null;
        }
    }

    void Ricochet(Vector3 origin)
    {
        Log.Info("反弹-------->>>>>>");
        var normal = -hit.collider.transform.right;
        v = Vector3.Reflect(hit.point - origin, normal);
        SetPoint(1, hit.point);
        SetPoint(2, hit.point + 10 * v);
        LinePoint(1, v3List[1]);
        LinePoint(2, v3List[2]);
        if (Physics.Raycast(hit.point, v, out reflexHit, ReflexRayLength, RayMask.Targets) && reflexHit.collider.gameObject.CompareTag(EnemyItem.Tag))
        {
            Time.timeScale = AimSlowScale;
            enemy1 = reflexHit.collider.gameObject.GetComponent<EnemyItem>();
            if (enemy1 != null) enemy1.isIn = true;
        }
        else if (enemy1 != null && enemy1.isIn && enemy1.inTime > ReleaseFrames)
        {
            enemy1.inTime = 0;
            Release(enemy1);
            enemy1 = null;
        }
    }

    static void Release(EnemyItem unit)
    {
        unit.isOut = true;
        unit._t = 0;
    }

    /// <summary>A point of the aim line; a line already folded away (the hero was hit mid-aim) takes none.</summary>
    void LinePoint(int index, Vector3 point)
    {
        if (index < lineRenderer.positionCount) lineRenderer.SetPosition(index, point);
    }

    void SetPoint(int index, Vector3 point)
    {
        while (v3List.Count <= index) v3List.Add(point);
        v3List[index] = point;
    }

    /// <summary>
    /// The kill tutorial freezes time a frame after the line first rests on an enemy, but only if the hero is still
    /// in the air with the aim window open and the enemy is still a live enemy or boss.
    /// </summary>
    IEnumerator waitTeach()
    {
        var target = enemy;
        yield return null;
        if (!isJump || !isCheck || !gameStart || target == null || target.isHit || target.enemyType == EnemyType.Hostage) yield break;
        Log.Info("进入教学...");
        Time.timeScale = 0;
        RunLayer._instance?.ShowTeach();
        if (SDKControl.HasInstance) SDKControl.Instance.DoStatistics("2", "新手引导点击屏幕击杀敌人");
    }
}
