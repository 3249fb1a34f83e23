using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>An axis-aligned ellipse; the distance is a close estimate near the outline, which is all edges need.</summary>
sealed class EllipseShape(Vector2 centre, Vector2 radii) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var q = p - centre;
        float k0 = (q / radii).Length();
        float k1 = (q / (radii * radii)).Length();
        if (k1 < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        return k0 * (k0 - 1f) / k1;
    }

    public override Rect Bounds => new(centre.X - radii.X, centre.Y - radii.Y, 2 * radii.X, 2 * radii.Y);
}
