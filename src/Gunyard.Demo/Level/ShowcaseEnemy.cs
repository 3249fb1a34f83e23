using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// An enemy with a gun: stands at ease until the hero comes within range ahead, then turns to the hero, raises
/// the gun and aims it (the aim controller), firing every so often; once the hero has passed it lowers the gun.
/// </summary>
public sealed class ShowcaseEnemy : Behaviour
{
    const float Range = 60f;
    const float TurnRate = 4f;

    public HumanoidRig rig = null!;
    public Animator animator = null!;
    public AimController aim = null!;
    public Transform muzzle = null!;
    public ParticleEmitter muzzleFlash = null!;
    public ShowcaseHitFlash hitFlash = null!;
    public ShowcaseHero hero = null!;
    public ShowcaseBullets bullets = null!;
    public float fireInterval = 0.15f;
    float cooldown;
    ShowcaseHealthStrip? strip;
    RagdollCorpse? corpse;
    int hitsLeft;

    public bool isDead => !gameObject.activeSelf;

    /// <summary>The corpse it leaves when shot down, if it can be.</summary>
    public RagdollCorpse? deathCorpse => corpse;

    public static ShowcaseEnemy Create(Transform parent, HumanoidLook look, Vector3 at, ShowcaseHero hero, ShowcaseBullets bullets)
    {
        var rig = HumanoidRig.Create("Enemy", look, parent);
        rig.transform.position = at;
        rig.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        var enemy = rig.gameObject.AddComponent<ShowcaseEnemy>();
        enemy.rig = rig;
        enemy.hero = hero;
        enemy.bullets = bullets;
        enemy.muzzle = ShowcaseProps.Gun(rig.mountRight);
        enemy.muzzleFlash = ShowcaseEffects.MuzzleFlash(enemy.muzzle);
        rig.gameObject.AddComponent<BlobShadow>().radius = 0.55f;
        enemy.hitFlash = rig.gameObject.AddComponent<ShowcaseHitFlash>();
        enemy.animator = rig.gameObject.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddState("stand", HumanoidClips.Stand());
        c.AddState("aim", HumanoidClips.Aim());
        enemy.animator.controller = c;
        // Entering each state once binds its clip now, not mid-run.
        enemy.animator.Play("aim", 0, 0f);
        enemy.animator.Play("stand", 0, 0f);
        enemy.aim = rig.gameObject.AddComponent<AimController>();
        enemy.aim.aimBone = rig.armRight;
        enemy.aim.aimTransform = enemy.muzzle;
        enemy.aim.head = rig.head;
        enemy.aim.headWeight = 0.7f;
        enemy.aim.targetOffset = new Vector3(0, 1.1f, 0);
        enemy.cooldown = (at.X % 7) * 0.1f;
        ShowcaseBodies.Figure(rig.gameObject, ShowcaseLayers.Enemy);
        return enemy;
    }

    /// <summary>Makes this enemy killable: a health strip over its head and a corpse kept ready.</summary>
    public void MakeTarget(int health)
    {
        strip = ShowcaseHealthStrip.Create(transform, HumanoidRig.Height + 0.25f);
        strip.health = health;
        hitsLeft = health;
        corpse = RagdollCorpse.Create(rig, ShowcaseLayers.Corpse, transform.parent);
        corpse.gameObject.SetActive(false);
    }

    /// <summary>A hit of the hero's aim line: a white flash, the strip slides; the last one drops a corpse pushed along <paramref name="push"/>.</summary>
    public void Hit(Vector3 push)
    {
        if (strip == null || corpse == null || isDead)
        {
            hitFlash.Flash();
            return;
        }
        strip.Hit();
        // The corpse wears the figure's own colours, so the last hit does not flash it first.
        if (--hitsLeft > 0)
        {
            hitFlash.Flash();
            return;
        }
        corpse.gameObject.SetActive(true);
        corpse.Pose(rig);
        corpse.AddVelocityChange(push);
        gameObject.SetActive(false);
    }

    /// <summary>Standing again with full health, the corpse put away.</summary>
    public void Restart()
    {
        if (corpse == null || strip == null) return;
        corpse.gameObject.SetActive(false);
        gameObject.SetActive(true);
        hitsLeft = strip.health;
        strip.Restart();
        aim.RemoveTarget();
        animator.Play("stand", 0, 0f);
    }

    protected override void Update()
    {
        var me = transform.position;
        var h = hero.transform.position;
        bool inRange = me.X > h.X + 1f && me.X - h.X < Range;
        if (inRange && aim.target == null)
        {
            aim.SetTarget(hero.transform);
            animator.Play("aim", 0, 0f);
        }
        else if (!inRange && aim.target != null)
        {
            aim.RemoveTarget();
            animator.Play("stand", 0, 0f);
        }
        if (inRange) TurnTowards(h);
        if (aim.aimWeight >= 1f && (cooldown -= Time.deltaTime) <= 0f)
        {
            cooldown = fireInterval;
            if (bullets.Fire(muzzle.position, muzzle.forward)) muzzleFlash.Emit(6);
        }
    }

    /// <summary>Turns the body about the vertical towards the hero; the aim does the rest.</summary>
    void TurnTowards(Vector3 point)
    {
        var flat = (point - transform.position) with { Y = 0 };
        if (flat.LengthSquared() < 1e-4f) return;
        var goal = Transform.LookRotation(flat, Vector3.UnitY);
        transform.rotation = Quaternion.Slerp(transform.rotation, goal, Math.Min(1f, TurnRate * Time.deltaTime));
    }
}
