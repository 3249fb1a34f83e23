using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// The layout size a root canvas is designed for. The canvas gets this size in its own units and is scaled to
/// the virtual screen, matching the width, the height or a blend (<see cref="matchWidthOrHeight"/> 0 to 1).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public CanvasScaler()
    {
        var options = GameHost.Current.Options;
        referenceResolution = new Vector2(options.CanvasWidth, options.CanvasHeight);
    }

    public Vector2 referenceResolution { get; set; }
    public float matchWidthOrHeight { get; set; }

    /// <summary>Canvas units per layout unit for a screen of <paramref name="screen"/> canvas units.</summary>
    internal float ScaleFactor(Vector2 screen)
    {
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0) return 1f;
        float logWidth = MathF.Log2(screen.X / referenceResolution.X);
        float logHeight = MathF.Log2(screen.Y / referenceResolution.Y);
        float match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
