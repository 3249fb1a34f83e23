using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// How the virtual canvas sits in the window: scaled to fit whole and centred, with bars on the sides that
/// are left over. Window (screen) points are pixels from the top-left corner; canvas points are canvas units
/// from the bottom-left corner, y up.
/// </summary>
public readonly struct CanvasViewport
{
    CanvasViewport(Vector2 windowSize, Vector2 canvasSize, float scale, Vector2 offset)
    {
        this.windowSize = windowSize;
        this.canvasSize = canvasSize;
        this.scale = scale;
        this.offset = offset;
    }

    public Vector2 windowSize { get; }
    public Vector2 canvasSize { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float scale { get; }

    /// <summary>Window position of the canvas's top-left corner (the width of the left and top bars).</summary>
    public Vector2 offset { get; }

    /// <summary>The canvas area in window pixels; on a phone this is the screen, so it also serves as the safe area.</summary>
    public Rect screenRect => new(offset.X, offset.Y, canvasSize.X * scale, canvasSize.Y * scale);

    /// <summary>Letterboxed fit of <paramref name="canvasSize"/> into <paramref name="windowSize"/>.</summary>
    public static CanvasViewport Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        if (canvasSize.X <= 0 || canvasSize.Y <= 0 || windowSize.X <= 0 || windowSize.Y <= 0)
            return new CanvasViewport(windowSize, canvasSize, 1f, Vector2.Zero);
        float scale = MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y);
        var offset = (windowSize - canvasSize * scale) / 2f;
        return new CanvasViewport(windowSize, canvasSize, scale, offset);
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint) =>
        new((screenPoint.X - offset.X) / scale, canvasSize.Y - (screenPoint.Y - offset.Y) / scale);

    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        new(offset.X + canvasPoint.X * scale, offset.Y + (canvasSize.Y - canvasPoint.Y) * scale);

    /// <summary>A canvas rectangle as a window rectangle (x, y its top-left corner), for scissoring.</summary>
    public Rect CanvasRectToScreen(Rect canvasRect)
    {
        var topLeft = CanvasToScreen(new Vector2(canvasRect.xMin, canvasRect.yMax));
        return new Rect(topLeft.X, topLeft.Y, canvasRect.width * scale, canvasRect.height * scale);
    }

    /// <summary>Whether a window point lies on the canvas rather than on a bar.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => screenRect.Contains(screenPoint);

    public override string ToString() => $"CanvasViewport(window {windowSize}, scale {scale}, offset {offset})";
}
