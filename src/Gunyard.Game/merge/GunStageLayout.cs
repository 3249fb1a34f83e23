using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Merge;

/// <summary>
/// A gun turning on a pedestal, far off in the 3D world, filmed into a render texture that an interface picture
/// shows. Each set has its own place so that no camera sees another's gun.
/// </summary>
public static class GunStageLayout
{
    static readonly Color PedestalTop = Palette.PedestalTop;
    static readonly Color PedestalRim = Palette.Amber;

    /// <summary>
    /// Builds the set at <paramref name="origin"/> for <paramref name="view"/>; returns its turning stand. An
    /// <paramref name="animated"/> gun fires a burst now and then (the announcement's: starting a clip allocates,
    /// which the main screen must not do between income pops).
    /// </summary>
    public static AirPortRotate Build(string name, RawImage view, Vector3 origin, Vector2 pixels, bool animated)
    {
        var root = new SceneObject(name + "Stage");
        SceneObject.DontDestroyOnLoad(root);
        root.SetActive(false);
        root.transform.position = origin;

        var lens = SceneObject.Create("Camera", root.transform);
        lens.transform.localPosition = new Vector3(0, 1.15f, -5.8f);
        lens.transform.LookAt(origin + new Vector3(0, -0.1f, 0));
        var camera = lens.AddComponent<Camera>();
        camera.fieldOfView = 27f;
        camera.backgroundColor = Color.clear;
        camera.cullingMask = LayerMask.Of(LayerId.UIPlayer);
        camera.depth = -5;
        camera.targetTexture = new RenderTexture((int)pixels.X, (int)pixels.Y, name);
        view.renderTexture = camera.targetTexture;

        Disc(root.transform, "Rim", new Vector3(0, -0.93f, 0), new Vector3(2.6f, 0.1f, 2.6f), PedestalRim);
        Disc(root.transform, "Pedestal", new Vector3(0, -0.84f, 0), new Vector3(2.3f, 0.12f, 2.3f), PedestalTop);

        var turntable = SceneObject.Create("Turntable", root.transform);
        turntable.transform.localPosition = new Vector3(0, -0.05f, 0);
        var stand = turntable.AddComponent<AirPortRotate>();
        stand.buildModel = animated ? BuildAnimatedGun : BuildGun;

        view.gameObject.AddComponent<StageLink>().stage = root;
        return stand;
    }

    static void Disc(Transform parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var go = SceneObject.Create(name, parent);
        go.layer = LayerId.UIPlayer;
        go.transform.localPosition = at;
        go.transform.localScale = size;
        MeshRenderer.AddTo(go, PrimitiveType.Cylinder, color);
    }

    static SceneObject BuildGun(int level, Transform parent) => GunModelBuilder.Build(level, parent, LayerId.UIPlayer);

    /// <summary>The gun of a level, firing a burst now and then.</summary>
    static SceneObject BuildAnimatedGun(int level, Transform parent)
    {
        var gun = BuildGun(level, parent);
        var clips = gun.AddComponent<ClipPlayer>();
        clips.AddClip(MergeClips.Attack());
        clips.AddClip(MergeClips.IdleSway());
        gun.AddComponent<TankAnim>();
        clips.Play(TankAnim.IdleClip);
        return gun;
    }
}
