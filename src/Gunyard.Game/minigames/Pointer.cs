using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The ticker flap at the wheel's pointer: each time the wheel's angle carries a sector boundary past it, it
/// clicks and kicks aside, then swings back to rest.
/// </summary>
public sealed class Pointer : Behaviour
{
    static readonly Quaternion Rest = Quaternion.Identity;
    static readonly Quaternion Kicked = Euler.ToQuaternion(new Vector3(0, 0, -55));

    public float speed = 10f;
    public Transform obj = null!;
    public Transform wheel = null!;

    int boundary;

    protected override void OnEnable()
    {
        obj.localRotation = Rest;
        boundary = Boundary();
    }

    protected override void Update()
    {
        obj.localRotation = Quaternion.Slerp(obj.localRotation, Rest, Math.Clamp(Time.deltaTime * speed, 0f, 1f));
        int now = Boundary();
        if (now == boundary) return;
        boundary = now;
        UiSound.Play(SoundId.TurnAudio);
        obj.localRotation = Kicked;
    }

    /// <summary>Which sector is under the pointer: boundaries lie half a sector either side of each sector's centre.</summary>
    int Boundary()
    {
        float angle = (wheel.localEulerAngles.Z % 360f + 360f) % 360f + Turntable.SectorDegrees / 2;
        return (int)MathF.Floor(angle / Turntable.SectorDegrees) % Turntable.Sectors;
    }
}
