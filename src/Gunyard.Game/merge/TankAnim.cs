/*
 * Counts down in Update and, at zero, plays the attack clip and starts a routine that returns to
 * idle once the clip's length has passed.
 */
using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Animation;

namespace Gunyard.Game.Merge;

/// <summary>A shown gun fires a burst every few seconds, then goes back to its idle sway.</summary>
public sealed class TankAnim : Behaviour
{
    public const string AttackClip = "Attack";
    public const string IdleClip = "Idle";
    public const float Every = 5f;

    public float timer = Every;
    public ClipPlayer? tank;
    Routine? tankCor;

    protected override void Awake() => tank ??= gameObject.GetComponent<ClipPlayer>();

    protected override void Update()
    {
        timer -= Time.deltaTime;
        if (timer > 0) return;
        timer = Every;
        if (tank == null) return;
        tank.Play(AttackClip);
        // Without this, the routine of a burst longer than Every would cut the next one short with
        // the idle clip.
        StopRoutine(tankCor);
        tankCor = StartRoutine(BackToIdle(tank.GetClip(AttackClip)?.length ?? 0));
    }

    IEnumerator BackToIdle(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        tank?.Play(IdleClip);
    }
}
