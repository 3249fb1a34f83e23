using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;

namespace Gunyard.Game.Progression;

/// <summary>
/// A 3D set far off in the world, filmed into a render texture that an interface picture shows while it is on
/// screen. Each set has its own place so that no camera sees another's models.
/// </summary>
public static class PreviewStage
{
    /// <summary>The set's root (inactive until its picture shows) with its camera at <paramref name="lens"/> looking at <paramref name="target"/>.</summary>
    public static Transform Build(string name, RawImage view, Vector3 origin, Vector2 pixels, Vector3 lens, Vector3 target, float fieldOfView)
    {
        var root = new SceneObject(name + "Stage");
        SceneObject.DontDestroyOnLoad(root);
        root.SetActive(false);
        root.layer = LayerId.UIPlayer;
        root.transform.position = origin;
        var eye = SceneObject.Create("Camera", root.transform);
        eye.transform.localPosition = lens;
        eye.transform.LookAt(origin + target);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.backgroundColor = Color.clear;
        camera.cullingMask = LayerMask.Of(LayerId.UIPlayer);
        camera.depth = -5;
        camera.targetTexture = new RenderTexture((int)pixels.X, (int)pixels.Y, name);
        view.renderTexture = camera.targetTexture;
        view.gameObject.AddComponent<StageLink>().stage = root;
        return root.transform;
    }

    /// <summary>
    /// A picture of <paramref name="size"/> at <paramref name="position"/> under <paramref name="parent"/>, showing a new set
    /// with a turntable; returns the turntable, with the set in <paramref name="set"/>.
    /// </summary>
    public static Transform Turning(string name, Transform parent, Vector2 position, Vector2 size, Vector3 origin, Vector3 lens, Vector3 target,
        out Transform set, float degreesPerSecond = 30)
    {
        var view = SceneObject.CreateUI(name, parent).AddComponent<RawImage>();
        view.rectTransform.sizeDelta = size;
        view.rectTransform.anchoredPosition = position;
        view.raycastTarget = false;
        set = Build(name, view, origin, size, lens, target, 30);
        var turn = HeroParts.Group("Turn", set, Vector3.Zero);
        turn.gameObject.AddComponent<PreviewSpin>().degreesPerSecond = degreesPerSecond;
        return turn;
    }

    /// <summary>A flat round plate under a figure.</summary>
    public static void Plate(Transform parent, string name, Vector3 at, float diameter, Color color)
    {
        var plate = HeroParts.Part(name, parent, PrimitiveType.Cylinder, at, new Vector3(diameter, 0.06f, diameter), HeroParts.Paint(name, color));
        plate.layer = LayerId.UIPlayer;
    }
}
