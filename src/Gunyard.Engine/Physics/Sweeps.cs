using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Trigger tests that fast movers cannot skip: an overlap at the end poses, or the faster shape's ball swept
/// along the pair's relative motion since the previous step hitting the other shape.
/// </summary>
static class Sweeps
{
    public static bool Touch(ColliderState a, ColliderState b)
    {
        if (ContactGenerator.Overlaps(a.Shape, b.Shape)) return true;
        var moveA = a.Shape.Center - a.PreviousCenter;
        var moveB = b.Shape.Center - b.PreviousCenter;
        var relative = moveA - moveB;
        float length = relative.Length();
        if (length < 1e-6f) return false;
        bool aMoves = moveA.LengthSquared() >= moveB.LengthSquared();
        var mover = aMoves ? a : b;
        var target = aMoves ? b : a;
        var motion = aMoves ? relative : -relative;
        var dir = motion / length;
        return RayTests.Cast(target.Shape, mover.Shape.Center - motion, dir, length, mover.Shape.SweepRadius,
            hitFromInside: true, out _, out _);
    }
}
