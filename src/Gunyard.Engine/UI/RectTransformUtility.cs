using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// Conversions between points of the virtual screen and interface rectangles. A "screen point" here is what the
/// pointer reports: canvas units, origin bottom-left, y up (the backend maps window pixels with
/// <see cref="CanvasViewport"/>). The pointer looks straight down the z axis, so a tilted rectangle is met where
/// that line crosses its plane.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The point of <paramref name="rect"/>'s plane under <paramref name="screenPoint"/>, in world (canvas) space.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector3 worldPoint)
    {
        var normal = rect.TransformDirection(Vector3.UnitZ);
        var origin = new Vector3(screenPoint, 0f);
        float facing = normal.Z;
        if (MathF.Abs(facing) < 1e-6f)
        {
            worldPoint = origin;
            return false;
        }
        float distance = Vector3.Dot(rect.position - origin, normal) / facing;
        worldPoint = origin + Vector3.UnitZ * distance;
        return true;
    }

    /// <summary>The point under <paramref name="screenPoint"/> in <paramref name="rect"/>'s local space (its rect's coordinates).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, out var world))
        {
            localPoint = Vector2.Zero;
            return false;
        }
        var local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>
    /// A viewport point (0..1 across the screen, as a camera reports a world point) as a canvas point.
    /// Placing an element over a world object is camera.WorldToViewportPoint followed by this.
    /// </summary>
    public static Vector2 ViewportToScreenPoint(Vector2 viewportPoint, Vector2 canvasSize) => viewportPoint * canvasSize;

    /// <summary>
    /// A viewport point mapped to interface coordinates centred on the screen:
    /// ((vx - 0.5) * width, (vy - 0.5) * height, 0), the anchored position of an element centred in a full-screen parent.
    /// </summary>
    public static Vector3 ViewportToCenteredPosition(Vector2 viewportPoint, Vector2 uiSize) =>
        new((viewportPoint.X - 0.5f) * uiSize.X, (viewportPoint.Y - 0.5f) * uiSize.Y, 0f);
}
