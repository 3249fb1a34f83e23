using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Art.Models;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// Builds the hero: the root that moves, the turning body with the animated figure, the arm pivot that carries a
/// gun in each hand (all 50 guns, one shown), the muzzle and the aim line's origin on the right hand, the two
/// detection rays at the chest, the running dust, the trigger body, and the camera's follow point.
/// </summary>
public static class HeroRig
{
    const float ShoulderHeight = 1.12f, GunScale = 0.26f;
    static readonly Vector3 HandL = new(-0.34f, 0, 0.44f), HandR = new(0.34f, 0, 0.44f);
    static readonly Quaternion AlongBody = Euler.ToQuaternion(0, -90, 0);
    static readonly Quaternion FigureAlongRun = Euler.ToQuaternion(0, 90, 0);

    public static Player Build(Camera camera, Transform cameraRig)
    {
        var root = new SceneObject("Player") { layer = LayerId.Player };
        // Wired before it wakes: the hero collects his guns when he comes to life.
        root.SetActive(false);
        var body = SceneObject.Create("Body", root.transform);
        body.layer = LayerId.Player;
        body.tag = BulletItem.PlayerTag;
        body.AddComponent<BoxCollider>().center = new Vector3(0, 0.9f, 0);
        body.GetComponent<BoxCollider>()!.size = new Vector3(0.6f, 1.8f, 0.5f);
        var rigid = body.AddComponent<Rigidbody>();
        rigid.isKinematic = true;
        rigid.useGravity = false;
        // The figure looks along +x when the body is unturned: the body turns a quarter to face the camera at rest.
        var model = SceneObject.Create("Model", body.transform);
        model.layer = LayerId.Player;
        model.transform.localRotation = FigureAlongRun;
        var figure = SceneObject.Create(HeroClips.FigurePath, model.transform);
        figure.layer = LayerId.Player;
        figure.transform.localPosition = new Vector3(0, HeroClips.HipHeight, 0);
        var parts = SceneObject.Create(HeroClips.PartsName, figure.transform);
        parts.layer = LayerId.Player;
        parts.transform.localPosition = new Vector3(0, -HeroClips.HipHeight, 0);
        var torso = HeroLooks.Body(parts.transform);
        var costumes = HeroLooks.Costumes(parts.transform);
        var arms = SceneObject.Create(HeroClips.ArmPath, model.transform);
        arms.layer = LayerId.Player;
        arms.transform.localPosition = new Vector3(0, ShoulderHeight, 0);
        HeroLooks.Arms(arms.transform);
        var left = Hand(arms.transform, "GunLeft", HandL);
        var right = Hand(arms.transform, "GunRight", HandR);
        var muzzle = SceneObject.Create("ShootPos", right).transform;
        var line = SceneObject.Create("LinePos", right).transform;
        line.localPosition = new Vector3(0.3f, 0.05f, 0);

        var animator = model.AddComponent<Animator>();
        animator.controller = HeroClips.Controller;
        model.AddComponent<AnimaControl>();

        var aim = AimLine();
        var player = root.AddComponent<Player>();
        player.mesh = torso;
        (player.normal, player.maliao, player.feixingyuan, player.niuzai) = (HeroLooks.Normal, HeroLooks.Maliao, HeroLooks.Feixingyuan, HeroLooks.Niuzai);
        WearCostumes(player, costumes);
        player.rotateObj = body.transform;
        player._animator = animator;
        player.gunLeftParTrs = left;
        player.gunRightParTrs = right;
        player.shootPos = muzzle;
        player.linePos = line;
        player.lineRenderer = aim;
        player.ray_1 = Point(model.transform, "Ray1", new Vector3(0, 1.1f, 0.1f));
        player.ray_2 = Point(model.transform, "Ray2", new Vector3(0, 1.1f, 0.1f));
        player.smokePos = Point(body.transform, "SmokePos", new Vector3(0, 0.05f, -0.2f));
        player.Smoke = RunningDust.Build(body.transform);
        player.followPos = Point(root.transform, "FollowPos", new Vector3(0, 0.74f, -10));
        player.CameraPos = cameraRig;
        player.cameraPull = cameraRig.gameObject.AddComponent<CameraPull>();
        player.mainCamera = camera;
        TriggerBody(root.transform);
        // Grounds him on the road, and fades as he leaps.
        root.AddComponent<BlobShadow>().radius = 0.5f;
        root.SetActive(true);
        return player;
    }

    /// <summary>A hand mount whose first child holds every gun, muzzle along the body's forward axis.</summary>
    static Transform Hand(Transform arms, string name, Vector3 at)
    {
        var hand = SceneObject.Create(name, arms).transform;
        hand.localPosition = at;
        hand.localRotation = AlongBody;
        var holder = SceneObject.Create("Guns", hand).transform;
        holder.localScale = new Vector3(GunScale);
        holder.localPosition = new Vector3(0.12f, 0.02f, 0);
        var units = ConfigManager.Instance.tankConfig.infos;
        for (int level = 1; level <= units.Count; level++)
        {
            var row = units[level - 1];
            GunModelBuilder.Build(level, holder, LayerId.Player).SetActive(false);
        }
        return hand;
    }

    static void WearCostumes(Player player, SceneObject[] c)
    {
        (player.baijinnan, player.maliaoMaozi, player.feixingyuanMaozi, player.lvjianxia, player.niuzaiMaozi, player.yuhangyuan) = (c[0], c[1], c[2], c[3], c[4], c[5]);
        (player.mianjunan, player.sunwukong, player.mianjun, player.zhutou, player.jiangshi) = (c[6], c[7], c[8], c[9], c[10]);
    }

    /// <summary>The aim line: origin, first end and bounce end, a bright red band that thins towards its end.</summary>
    static LineRenderer AimLine()
    {
        var line = new SceneObject("AimLine").AddComponent<LineRenderer>();
        line.startWidth = 0.07f;
        line.endWidth = 0.045f;
        line.startColor = Color.Hex(0xFF3B30);
        line.endColor = Color.Hex(0xFF6A5C, 0.85f);
        return line;
    }

    static Transform Point(Transform parent, string name, Vector3 at)
    {
        var t = SceneObject.Create(name, parent).transform;
        t.gameObject.layer = LayerId.Player;
        t.localPosition = at;
        return t;
    }

    /// <summary>The kinematic trigger that meets the leap triggers and shop doors as the hero moves.</summary>
    static void TriggerBody(Transform root)
    {
        var go = SceneObject.Create("PlayerTrigger", root);
        go.layer = LayerId.Player;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(0, 0.8f, 0);
        box.size = new Vector3(0.5f, 1.6f, 0.5f);
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        go.AddComponent<PlayerTrigger>();
    }
}
