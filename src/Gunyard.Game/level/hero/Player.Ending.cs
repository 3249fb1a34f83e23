using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>How an attempt ends: the win and the level advance, the shop-door win, and the death sequence.</summary>
public sealed partial class Player
{
    const float VictoryWait = 3f, DeathWait = 1f, DeathScale = 0.5f, StrikeImpulse = 0.03f;

    /// <summary>
    /// The attempt is won: the level index moves on (past the last template it wraps to the first), the saved
    /// checkpoint resets and the run stops.
    /// </summary>
    void PassInit()
    {
        RunLayer._instance?.HideBullets();
        Advance(AppData.Instance, RoadPool._instance?.roadList.Count ?? 0);
        AppData.Instance._index = 0;
        _index = 0;
        Time.timeScale = 1;
        isMove = gameStart = isJump = false;
        LevelSound.PauseFeet();
        isBack = isShoot = isCheck = false;
        shootT = 0;
        isPass = true;
        lineRenderer.positionCount = 0;
        rotateObj.localRotation = Euler.ToQuaternion(0, 90, 0);
        Smoke?.SetActive(false);
    }

    /// <summary>The level advance of a win (the result screen's skip uses the same rule).</summary>
    public static void Advance(AppData data, int templates)
    {
        if (data.CurrentPoint < data.MaxPoint)
        {
            data.CurrentPoint += 1;
            Log.Info("过关+1...");
            return;
        }
        if (data.MaxPoint < templates - 1)
        {
            data.MaxPoint += 1;
            data.CurrentPoint = data.MaxPoint;
            Log.Info("下一关...");
        }
        else
        {
            data.CurrentPoint = 0;
            Log.Info("回到第一关...");
        }
        Log.Info("过最高关+1...");
    }

    /// <summary>Seconds of the level's clock until the result shows, or below 0 when none is due.</summary>
    float resultIn = -1;

    public void PassNormal()
    {
        PassInit();
        PlayAll(HeroClips.Winners[GameRandom.Game.Range(0, HeroClips.Winners.Length)]);
        var target = new Vector3(followPos.position.X, followPos.position.Y, followPos.localPosition.Z + 5);
        cameraPull?.MoveTo(target, 1f, Ease.OutSine);
        resultIn = VictoryWait;
    }

    public void PassShop()
    {
        PassInit();
        PlayAll(HeroClips.Stand);
        LevelExit.ShowResult();
    }

    /// <summary>Counts down to the result of an ended attempt, on the level's clock (a pause holds it).</summary>
    void ResultCountdown()
    {
        if (resultIn < 0) return;
        resultIn -= Time.deltaTime;
        if (resultIn > 0) return;
        resultIn = -1;
        Time.timeScale = 1;
        LevelExit.ShowResult();
    }

    /// <summary>A new attempt: nothing of the last one's ending is still due.</summary>
    void CancelEnding()
    {
        resultIn = -1;
        cameraPull?.Stop();
    }

    /// <summary>
    /// The hero is struck: he falls, the run stops and after a slow second the attempt has failed. It runs once, only
    /// while the run is on, and a death undoes a pending win.
    /// </summary>
    public void Die(Vector3 strikerRight, Vector3 hitPoint)
    {
        if (!gameStart || isHit) return;
        isHit = true;
        isPass = false;
        lineRenderer.positionCount = 0;
        PlayAll(HeroClips.Die);
        var body = rotateObj.gameObject.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.AddForceAtPosition(StrikeImpulse * strikerRight, hitPoint, ForceMode.Impulse);
        }
        Time.timeScale = 1;
        isMove = isJump = false;
        LevelSound.PauseFeet();
        isShoot = isBack = isCheck = false;
        shootT = 0;
        gameStart = false;
        DieLoad();
    }

    public void DieLoad()
    {
        Time.timeScale = DeathScale;
        var at = CameraPos.localPosition;
        cameraPull?.MoveTo(at with { Z = followPos.localPosition.Z + 2.5f }, 0.5f, Ease.OutQuad);
        resultIn = DeathWait;
    }
}
