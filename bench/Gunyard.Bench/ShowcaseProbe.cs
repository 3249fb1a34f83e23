using Gunyard.Engine.Rendering;

namespace Gunyard.Bench;

/// <summary>The quick line for the level showcase: median frame cost, bytes per frame, and what it held.</summary>
public static class ShowcaseProbe
{
    public static string Report()
    {
        using var scene = new ShowcaseScene();
        var (median, bytes) = FrameProbe.Measure(scene.Frame, 3000);
        var s = scene.Showcase;
        return $"level showcase ({s.characterCount} figures, {s.colliderCount} colliders, {s.bullets.inFlight} bullets in flight, "
            + $"{s.effectCount} effects): median {median:0.0000} ms, {bytes:0.##} bytes/frame";
    }
}
