using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// The level's part of the game scene: the scene holder with its lights and marker, the pools, the hero and the
/// camera rig, and the HUD under the screen manager. The start button of the main screen then enters the level.
/// </summary>
public static class LevelScreens
{
    public static void Register() => PrefabLibrary.Register(nameof(RunLayer), parent => RunLayerLayout.Build(parent!).gameObject);

    /// <summary>The level's world and screens, in two loading steps: the world and its pools, then the hero and the HUD.</summary>
    public static IEnumerable Place(UIManager manager)
    {
        var (camera, rig) = CameraRig();
        var game = Persistent("GameInfo").AddComponent<GameInfo>();
        game.lighting_day = Lights("Lighting_Day", Color.Hex(0xFFF1D6), 1.05f, Color.Hex(0x9FB3D1), (28, 110));
        game.lighting_night = Lights("Lighting_Night", Color.Hex(0x9DB4FF), 0.55f, Color.Hex(0x39456E), (24, 85));
        game.skyTints = Enumerable.Range(0, SkyPictures.Skies.Count).Select(SkyPictures.Horizon).ToList();
        LevelSky.Build(game, camera);
        game.CundangAnima = CheckpointMarker.Build(game.transform);
        game.sceneSprites = ScenePictures.Pictures.All();
        game.headSprites = new List<Sprite> { Icons.Get("crosshair"), Icons.Get("skull"), Icons.Get("headshot") };
        Persistent(nameof(RoadPool)).AddComponent<RoadPool>();
        Persistent(nameof(EnemyPool)).AddComponent<EnemyPool>();
        Persistent(nameof(CorpsePool)).AddComponent<CorpsePool>();
        Persistent(nameof(BulletPool)).AddComponent<BulletPool>();
        Persistent(nameof(EffectPool)).AddComponent<EffectPool>();
        Persistent(nameof(ObsPool)).AddComponent<ObsPool>();
        yield return null;
        var hero = HeroRig.Build(camera, rig);
        SceneObject.DontDestroyOnLoad(hero.gameObject);
        RunLayerLayout.Build(manager.layerRoot);
        MainLayer.LevelEntry = () => UIManager.Instance.ShowLayer<RunLayer>(null);
        manager.UILoaded += LevelShortcut.Run;
    }

    static SceneObject Persistent(string name)
    {
        var go = new SceneObject(name);
        SceneObject.DontDestroyOnLoad(go);
        return go;
    }

    /// <summary>The rig follows the hero's follow point; the camera on it looks across at him and down the run.</summary>
    static (Camera, Transform) CameraRig()
    {
        var rig = Persistent("CameraPos");
        var go = SceneObject.Create("WorldCamera", rig.transform);
        go.tag = Camera.MainCameraTag;
        go.transform.localPosition = new Vector3(-2.5f, 2.6f, 1.5f);
        go.transform.localRotation = Euler.ToQuaternion(14, 32, 0);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 62;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 160;
        camera.enabled = false;
        return (camera, rig.transform);
    }

    /// <summary>
    /// A rig starts switched off: the level's scenery switches one on, with its ambient light and the haze that
    /// fades the far track into the sky (far enough that the other screens' close-up views stay clear).
    /// </summary>
    static SceneObject Lights(string name, Color sun, float intensity, Color ambient, (float start, float end) fog)
    {
        var go = Persistent(name);
        go.SetActive(false);
        go.transform.rotation = Euler.ToQuaternion(48, 30, 0);
        var light = go.AddComponent<Light>();
        light.color = sun;
        light.intensity = intensity;
        var rig = go.AddComponent<LightRig>();
        rig.sun = light;
        rig.ambientLight = ambient;
        (rig.fogStartDistance, rig.fogEndDistance) = fog;
        return go;
    }
}
