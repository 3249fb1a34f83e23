using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>The level camera: behind and beside the hero, looking down the run so what comes next is in view.</summary>
public sealed class ShowcaseCamera : Behaviour
{
    static readonly Vector3 Offset = new(-6.2f, 3.9f, -2.2f);
    static readonly Vector3 LookAhead = new(8f, 0.4f, 1.6f);

    public Transform hero = null!;

    public static Camera Create(Transform parent, Transform hero)
    {
        var go = SceneObject.Create("LevelCamera", parent);
        go.tag = Camera.MainCameraTag;
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 52f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 110f;
        go.AddComponent<ShowcaseCamera>().hero = hero;
        return camera;
    }

    protected override void LateUpdate()
    {
        // Follows along the run only: leaps do not shake the view.
        var at = hero.position with { Y = 0 };
        transform.position = at + Offset;
        transform.LookAt(at + LookAhead);
    }
}
