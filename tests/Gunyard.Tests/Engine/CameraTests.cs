/*
 * Checks the camera's conversions between world, viewport and screen points, its picking rays, and
 * the ordering of cameras. MakeCamera places a camera with a given rotation, projection and
 * target; the tests then convert points and compare them with the way back or with hand-worked
 * geometry. Without a target texture the camera measures against the canvas, otherwise against the
 * texture's size.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Engine;

public class CameraTests
{
    static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false, RenderTexture? target = null)
    {
        var go = new SceneObject("Cam");
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.orthographic = orthographic;
        camera.targetTexture = target;
        return camera;
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, false, 1f, 2f, 10f)]
    [InlineData(3f, 5f, -8f, 20f, 35f, false, -2f, 4f, 6f)]
    [InlineData(-4f, 1f, 2f, 0f, 180f, false, -3f, 1.5f, -5f)]
    [InlineData(0f, 10f, -10f, 45f, 0f, true, 2f, 0f, 3f)]
    public void World_to_viewport_and_back_returns_the_same_point(float cx, float cy, float cz, float pitch, float yaw,
        bool orthographic, float px, float py, float pz)
    {
        using var host = new GameHost();
        var camera = MakeCamera(new Vector3(cx, cy, cz), new Vector3(pitch, yaw, 0), orthographic, new RenderTexture(300, 500));
        var point = new Vector3(px, py, pz);

        // The Z of the viewport point carries the distance ahead of the camera; the way back needs
        // it, as X and Y alone only fix a line.
        var viewport = camera.WorldToViewportPoint(point);
        var back = camera.ViewportToWorldPoint(viewport);
        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");

        var screen = camera.WorldToScreenPoint(point);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(screen)) < 1e-3f);
    }

    [Fact]
    public void A_point_straight_ahead_of_a_60_degree_camera_is_at_the_viewport_centre_and_the_frustum_edge_at_the_top()
    {
        using var host = new GameHost();
        var camera = MakeCamera(new Vector3(1, 2, 3), Vector3.Zero);
        camera.fieldOfView = 60;

        // The camera stands at z = 3 facing +Z, so z = 13 is 10 ahead.
        var centre = camera.WorldToViewportPoint(new Vector3(1, 2, 13));
        Assert.Equal(0.5f, centre.X, 4);
        Assert.Equal(0.5f, centre.Y, 4);
        Assert.Equal(10f, centre.Z, 4);

        // Half the vertical field is 30 degrees: the top edge at distance 10 is tan(30) * 10 above the axis.
        var top = camera.WorldToViewportPoint(new Vector3(1, 2 + MathF.Tan(MathF.PI / 6) * 10, 13));
        Assert.Equal(1f, top.Y, 3);

        // The screen is the 720 x 1280 canvas, y up; +X is to the right.
        var right = camera.WorldToScreenPoint(new Vector3(2, 2, 13));
        Assert.True(right.X > 360);
        // The point is level with the camera, so it lies at half the height: 1280 / 2 = 640.
        Assert.Equal(640f, right.Y, 3);
    }

    [Fact]
    public void A_ray_through_a_screen_point_passes_through_the_world_point_drawn_there()
    {
        using var host = new GameHost();
        var camera = MakeCamera(new Vector3(0, 5, -10), new Vector3(25, 10, 0), target: new RenderTexture(512, 256));
        var point = new Vector3(1.5f, 0.5f, 4f);

        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var towards = Vector3.Normalize(point - ray.origin);
        // Both vectors have length 1, so the dot product is the cosine of the angle between them;
        // 0.99999 allows about a quarter of a degree.
        Assert.True(Vector3.Dot(towards, ray.direction) > 0.99999f);
        Assert.True(screen.X is >= 0 and <= 512 && screen.Y is >= 0 and <= 256);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_main_is_the_one_tagged_MainCamera()
    {
        using var host = new GameHost();
        var late = MakeCamera(Vector3.Zero, Vector3.Zero);
        late.depth = 5;
        // Made second but with the lower depth, so creation order would give the wrong list.
        var early = MakeCamera(Vector3.Zero, Vector3.Zero);
        early.depth = -1;
        early.gameObject.tag = Camera.MainCameraTag;
        var hidden = MakeCamera(Vector3.Zero, Vector3.Zero);
        // A disabled camera must be missing from the list, although its object is still active.
        hidden.enabled = false;

        var all = new List<Camera>();
        Camera.GetAllCameras(all);
        Assert.Equal(new[] { early, late }, all);
        Assert.Same(early, Camera.main);
    }
}
