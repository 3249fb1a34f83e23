using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The hero's physics steps: the camera follow, checkpoints, the finish, running and leaping.</summary>
public sealed partial class Player
{
    const float CameraFollow = 0.1f;
    static readonly Vector3 MarkerOffset = new(1.5f, 1.05f, 0.8f);

    protected override void FixedUpdate()
    {
        if (!gameStart) return;
        CameraPos.position = Slerp(CameraPos.position, followPos.position, CameraFollow);
        if (!isBoss) PassCheckpoints();
        var end = RoadPool._instance?.End;
        if (end != null && transform.position.X >= end.position.X)
        {
            PassNormal();
            return;
        }
        if (isMove)
        {
            transform.position += moveDir * Time.fixedDeltaTime * m_speed;
            if (isBoss && !isBossIn && transform.position.X >= BossCameraX)
            {
                isBossIn = true;
                followPos.localPosition = BossFollowOffset;
            }
        }
        if (isJump) Jump();
    }

    /// <summary>
    /// Relive point 0 passes silently with the first stage's bullets; each later one reloads, drops a marker, lights
    /// its booth and saves; passing the last one sets the saved index back to 0.
    /// </summary>
    void PassCheckpoints()
    {
        var relives = RoadPool._instance?.reliveList;
        if (relives == null || relives.Count == 0) return;
        _index = Math.Clamp(_index, 0, relives.Count - 1);
        var relive = relives[_index];
        if (transform.position.X < relive.position.X) return;
        if (_index + 1 < relives.Count)
        {
            if (_index != 0) Reload(relive);
            _index += 1;
            bulletNum = LevelRows.StageBullets(AppData.Instance.CurrentPoint, _index - 1);
            RunLayer._instance?.GetBulletInfo(bulletNum);
            Log.Info("存储点...");
        }
        else
        {
            _index = 0;
        }
        AppData.Instance._index = _index;
    }

    void Reload(Transform relive)
    {
        LevelSound.Play(SoundId.ChangeBullet);
        PlayAll(HeroClips.Reload);
        ShotEffects.Reload(shootPos);
        Log.Info("换弹...");
        LevelSound.Play(SoundId.Cundang);
        GameInfo._instance?.PlaceMarker(relive.position + MarkerOffset);
        BoothOf(relive)?.PassShow();
    }

    /// <summary>One point of the leap curve per physics step; the last one lands.</summary>
    void Jump()
    {
        if (path.Length == 0) return;
        transform.position = path[p_index];
        if (p_index < path.Length - 1)
        {
            p_index++;
            return;
        }
        Land();
    }

    void Land()
    {
        rotateObj.localRotation = Euler.ToQuaternion(0, BodyYaw, 0);
        p_index = 0;
        Time.timeScale = 1;
        // Enemies found and spared in this leap no longer hold the run in slow motion.
        checkNum = 0;
        LevelSound.ResumeFeet();
        isShoot = false;
        isJump = false;
        isMove = true;
        Smoke?.SetActive(true);
        ShotEffects.Dust(smokePos);
        var p = transform.position;
        transform.position = new Vector3(p.X, _end.Y, p.Z);
        if (isTurn) TurnAround();
        if (isPass) PassNormal();
    }

    /// <summary>The body's yaw in degrees, as its local rotation holds it.</summary>
    public float BodyYaw => rotateObj.localEulerAngles.Y;

    public void TurnAround()
    {
        Log.Info("转向...");
        rotateObj.localRotation = Euler.ToQuaternion(0, 180, 0) * rotateObj.localRotation;
        moveDir = -moveDir;
        isTurn = false;
    }

    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float a = from.Length(), b = to.Length();
        if (a < 1e-5f || b < 1e-5f) return Vector3.Lerp(from, to, t);
        var na = from / a;
        var nb = to / b;
        float dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        float omega = MathF.Acos(dot);
        float length = a + (b - a) * t;
        if (omega < 1e-4f) return Vector3.Normalize(Vector3.Lerp(na, nb, t)) * length;
        float s = MathF.Sin(omega);
        var dir = na * (MathF.Sin((1 - t) * omega) / s) + nb * (MathF.Sin(t * omega) / s);
        return dir * length;
    }
}
