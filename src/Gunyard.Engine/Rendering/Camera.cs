using System.Numerics;
using Gunyard.Engine.UI;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// A view of the 3D world, drawn each frame in order of <see cref="depth"/> into <see cref="targetTexture"/>
/// (or the screen canvas when it has none). Space is left-handed like the game's data: the camera looks along
/// its +Z, +Y is up. Viewport points run 0..1 from the bottom-left of the camera's rect, with z the distance in
/// front of the camera; screen points are pixels of the target (canvas units for the screen), y up.
/// </summary>
public sealed class Camera : Behaviour
{
    internal static readonly ComponentRegistry<Camera> Registry = new();
    public const string MainCameraTag = "MainCamera";

    public bool orthographic;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float orthographicSize = 5f;

    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = Color.Rgb(49, 77, 121);

    /// <summary>Layers this camera draws (bit n for layer n).</summary>
    public LayerMask cullingMask = LayerMask.Everything;

    /// <summary>Cameras with a lower depth draw first.</summary>
    public float depth;

    /// <summary>Where the camera draws; null draws on the screen canvas.</summary>
    public RenderTexture? targetTexture;

    /// <summary>The part of the target drawn into, in 0..1 of its width and height.</summary>
    public Rect rect = new(0, 0, 1, 1);

    Canvas? background;
    UIDrawList? backgroundList;

    /// <summary>
    /// An interface canvas this camera draws first, behind its world (sky and clouds behind the track); it is then
    /// no longer drawn over the world. Its pictures catch no pointer.
    /// </summary>
    public Canvas? backgroundCanvas
    {
        get => background;
        set
        {
            if (background != null) background.behindWorld = false;
            background = value;
            backgroundList = null;
            if (value == null) return;
            value.behindWorld = true;
            backgroundList = new UIDrawList(new List<Canvas> { value }, behindWorld: true);
        }
    }

    /// <summary>What the background canvas shows, or null.</summary>
    public UIDrawList? backgroundDrawList => background != null && background.isActiveAndEnabled ? backgroundList : null;

    /// <summary>The enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main => Registry.First(GameHost.Current.World, static c => c.gameObject.CompareTag(MainCameraTag));

    /// <summary>Fills <paramref name="results"/> with the enabled cameras in drawing order.</summary>
    public static void GetAllCameras(List<Camera> results)
    {
        results.Clear();
        Registry.Collect(GameHost.Current.World, results);
        SortByDepth(results);
    }

    internal static void SortByDepth(List<Camera> cameras)
    {
        // Insertion sort: stable (equal depths keep their enabling order) and free of allocations.
        for (int i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            int j = i - 1;
            while (j >= 0 && cameras[j].depth > c.depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);

    /// <summary>Size of the whole target in pixels.</summary>
    public Vector2 targetSize
    {
        get
        {
            if (targetTexture != null) return new Vector2(targetTexture.width, targetTexture.height);
            var o = GameHost.Current.Options;
            return new Vector2(o.CanvasWidth, o.CanvasHeight);
        }
    }

    /// <summary>The drawn part of the target in pixels, origin bottom-left.</summary>
    public Rect pixelRect
    {
        get
        {
            var s = targetSize;
            return new Rect(rect.x * s.X, rect.y * s.Y, rect.width * s.X, rect.height * s.Y);
        }
    }

    public int pixelWidth => (int)MathF.Round(pixelRect.width);
    public int pixelHeight => (int)MathF.Round(pixelRect.height);

    public float aspect
    {
        get
        {
            var r = pixelRect;
            return r.height > 0 ? r.width / r.height : 1f;
        }
    }

    /// <summary>World to camera space (camera at the origin looking along +Z), row vectors: p' = p * M.</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    /// <summary>Camera space to clip space, OpenGL depth range (-1..1), row vectors.</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane, a = aspect;
            var m = new Matrix4x4();
            if (orthographic)
            {
                m.M11 = 1f / (orthographicSize * a);
                m.M22 = 1f / orthographicSize;
                m.M33 = 2f / (f - n);
                m.M43 = -(f + n) / (f - n);
                m.M44 = 1f;
                return m;
            }
            float cot = 1f / MathF.Tan(fieldOfView * MathF.PI / 360f);
            m.M11 = cot / a;
            m.M22 = cot;
            m.M33 = (f + n) / (f - n);
            m.M34 = 1f;
            m.M43 = -2f * f * n / (f - n);
            return m;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var v = Vector3.Transform(worldPoint, worldToCameraMatrix);
        var half = HalfExtentsAt(v.Z);
        float x = half.X == 0 ? 0 : v.X / half.X;
        float y = half.Y == 0 ? 0 : v.Y / half.Y;
        return new Vector3(x * 0.5f + 0.5f, y * 0.5f + 0.5f, v.Z);
    }

    /// <summary>The world point at viewport (x, y) and <paramref name="viewportPoint"/>.Z units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var half = HalfExtentsAt(viewportPoint.Z);
        var local = new Vector3((viewportPoint.X * 2f - 1f) * half.X, (viewportPoint.Y * 2f - 1f) * half.Y, viewportPoint.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => ViewportToScreenPoint(WorldToViewportPoint(worldPoint));
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => ViewportToWorldPoint(ScreenToViewportPoint(screenPoint));

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint)
    {
        var r = pixelRect;
        return new Vector3(r.x + viewportPoint.X * r.width, r.y + viewportPoint.Y * r.height, viewportPoint.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint)
    {
        var r = pixelRect;
        float x = r.width > 0 ? (screenPoint.X - r.x) / r.width : 0;
        float y = r.height > 0 ? (screenPoint.Y - r.y) / r.height : 0;
        return new Vector3(x, y, screenPoint.Z);
    }

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        var near = ViewportToWorldPoint(new Vector3(viewportPoint.X, viewportPoint.Y, nearClipPlane));
        if (orthographic) return new Ray(near, transform.forward);
        return new Ray(near, near - transform.position);
    }

    public Ray ScreenPointToRay(Vector3 screenPoint) => ViewportPointToRay(ScreenToViewportPoint(screenPoint));
    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(new Vector3(screenPoint, 0));

    /// <summary>Half the view's width and height at <paramref name="distance"/> in front of the camera.</summary>
    Vector2 HalfExtentsAt(float distance)
    {
        float halfHeight = orthographic ? orthographicSize : MathF.Tan(fieldOfView * MathF.PI / 360f) * distance;
        return new Vector2(halfHeight * aspect, halfHeight);
    }
}
