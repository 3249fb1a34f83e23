/*
 * Moves the hero along +X and alternates running with leaps, timed by sinceLeap on the ground and
 * leapTime in the air. Create builds the figure, guns and animation states, and Start calls
 * Restart to place the hero and begin the run. Update then moves the body, plays the matching clip
 * and raises lapped near the track's end. The aiming flag is switched by TakeShoot and CloseShoot,
 * not by Update.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// The running hero with a gun in each hand: runs along +x, and every few seconds leaps; the leap clip's
/// <c>TakeShoot</c> and <c>CloseShoot</c> events open and close the aim window in which the aim line shows.
/// </summary>
public sealed class ShowcaseHero : Behaviour
{
    public const float Speed = 5f;
    const float LeapEvery = 3.2f;
    const float LeapLength = 1.2f;
    const float LeapHeight = 1.1f;

    public HumanoidRig rig = null!;
    public Animator animator = null!;
    public Transform muzzle = null!;
    float sinceLeap;
    /// <summary>
    /// Seconds into the current leap; negative means on the ground.
    /// </summary>
    float leapTime = -1f;

    /// <summary>Between the leap's two events.</summary>
    public bool aiming { get; private set; }

    /// <summary>Reached the end of the track this frame (the showcase starts over).</summary>
    public event Action? lapped;

    public static ShowcaseHero Create(Transform parent)
    {
        var rig = HumanoidRig.Create("Hero", ShowcaseArt.Hero, parent);
        var hero = rig.gameObject.AddComponent<ShowcaseHero>();
        hero.rig = rig;
        // Only the right gun's muzzle is kept; the left gun is for show.
        ShowcaseProps.Gun(rig.mountLeft);
        hero.muzzle = ShowcaseProps.Gun(rig.mountRight);
        rig.gameObject.AddComponent<BlobShadow>().radius = 0.55f;
        hero.animator = rig.gameObject.AddComponent<Animator>();
        var c = new AnimatorController().AddParameter("Run", AnimatorParameterType.Trigger);
        var stand = c.AddState("stand", HumanoidClips.Stand());
        var run = c.AddState("run", HumanoidClips.Run());
        c.AddState("jump1", HumanoidClips.Leap("jump1", LeapLength, 0.2f, 1.05f));
        stand.AddTransition(run).When("Run");
        hero.animator.controller = c;
        rig.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        ShowcaseBodies.Figure(rig.gameObject, ShowcaseLayers.Hero);
        return hero;
    }

    public void Restart()
    {
        transform.position = new Vector3(ShowcaseTrack.Start + 6, 0, -1f);
        sinceLeap = 0;
        leapTime = -1;
        // A leap cut short here may not reach its closing event, so the window is shut by hand.
        aiming = false;
        // Stand comes first because it holds the only transition that the Run trigger takes.
        animator.Play("stand", 0, 0f);
        animator.SetTrigger("Run");
    }

    protected override void Start() => Restart();

    public void TakeShoot() => aiming = true;
    public void CloseShoot() => aiming = false;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var p = transform.position;
        p.X += Speed * dt;
        if (leapTime >= 0)
        {
            leapTime += dt;
            float t = Math.Min(1f, leapTime / LeapLength);
            // A parabola: 0 at t = 0, 0.825 at t = 0.25, the full 1.1 at t = 0.5. Since t is
            // capped at 1, the landing is at exactly 0.
            p.Y = LeapHeight * 4 * t * (1 - t);
            if (t >= 1f)
            {
                leapTime = -1;
                animator.Play("run", 0, 0f);
            }
        }
        else if ((sinceLeap += dt) >= LeapEvery)
        {
            sinceLeap = 0;
            leapTime = 0;
            animator.Play("jump1", 0, 0f);
            animator.Update(0f);
        }
        transform.position = p;
        // Raised after the position is stored, so a handler that calls Restart is not overwritten.
        // It is raised again each frame past X = 146 until the hero is moved back.
        if (p.X > ShowcaseTrack.End - 30) lapped?.Invoke();
    }
}
