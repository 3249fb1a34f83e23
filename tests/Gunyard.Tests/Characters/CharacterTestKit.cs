using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Characters;

/// <summary>Figures for the character tests: a rig with an animator, a gun in its right hand and the leap's event receiver.</summary>
static class CharacterTestKit
{
    public static readonly HumanoidLook Look = new("Test", Color.Hex(0xE84A5F), Color.Hex(0x2A363B), Color.Hex(0xFFD3B5));

    public sealed class AnimaControl : Behaviour
    {
        public readonly List<float> takeShoot = new();
        public readonly List<float> closeShoot = new();
        public float clock;
        protected override void Update() => clock += Time.deltaTime;
        public void TakeShoot() => takeShoot.Add(clock);
        public void CloseShoot() => closeShoot.Add(clock);
    }

    /// <summary>A figure whose animator knows stand, run (trigger "Run"), aim and a leap "jump1".</summary>
    public static (HumanoidRig rig, Animator animator) Figure(string name = "Figure", Transform? parent = null)
    {
        var rig = HumanoidRig.Create(name, Look, parent);
        var animator = rig.gameObject.AddComponent<Animator>();
        var c = new AnimatorController().AddParameter("Run", AnimatorParameterType.Trigger);
        var stand = c.AddState("stand", HumanoidClips.Stand());
        var run = c.AddState("run", HumanoidClips.Run());
        c.AddState("aim", HumanoidClips.Aim());
        c.AddState("jump1", HumanoidClips.Leap("jump1"));
        stand.AddTransition(run).When("Run");
        animator.controller = c;
        return (rig, animator);
    }

    /// <summary>A gun in the right hand: a barrel along the mount's +Z with a muzzle at its end.</summary>
    public static Transform GunInRightHand(HumanoidRig rig)
    {
        var gun = SceneObject.Create("Gun", rig.mountRight);
        MeshRenderer.AddTo(gun, PrimitiveType.Cube, Color.gray).transform.localScale = new Vector3(0.1f, 0.16f, 0.5f);
        var muzzle = SceneObject.Create("Muzzle", gun.transform);
        muzzle.transform.localPosition = new Vector3(0, 0.05f, 0.55f);
        return muzzle.transform;
    }
}
