using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>Short-hand constructors for the shapes pictures are built from. Angles are degrees, clockwise on screen from the right.</summary>
public static class Shapes
{
    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(new Vector2(cx, cy), radius);
    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    public static Shape Ring(float cx, float cy, float radius, float width) => Circle(cx, cy, radius).Shell(width);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) =>
        rx == ry ? Circle(cx, cy, rx) : new EllipseShape(new Vector2(cx, cy), new Vector2(rx, ry));

    /// <summary>A rectangle from its top-left corner and size, every corner rounded by <paramref name="radius"/>.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new BoxShape(new Rect(x, y, width, height), new Vector4(radius));

    /// <summary>A rectangle with its own radius per corner: top-left, top-right, bottom-right, bottom-left.</summary>
    public static Shape Box(float x, float y, float width, float height, float topLeft, float topRight, float bottomRight, float bottomLeft) =>
        new BoxShape(new Rect(x, y, width, height), new Vector4(topLeft, topRight, bottomRight, bottomLeft));

    /// <summary>A rectangle from its centre and size.</summary>
    public static Shape CentredBox(float cx, float cy, float width, float height, float radius = 0) =>
        Box(cx - width / 2, cy - height / 2, width, height, radius);

    /// <summary>A thick line with round ends.</summary>
    public static Shape Line(float x0, float y0, float x1, float y1, float width) =>
        new SegmentShape(new Vector2(x0, y0), new Vector2(x1, y1), width / 2, width / 2);

    public static Shape Line(Vector2 a, Vector2 b, float width) => new SegmentShape(a, b, width / 2, width / 2);

    /// <summary>A round-ended line whose width changes from <paramref name="widthA"/> to <paramref name="widthB"/>.</summary>
    public static Shape Taper(Vector2 a, Vector2 b, float widthA, float widthB) => new SegmentShape(a, b, widthA / 2, widthB / 2);

    /// <summary>Connected thick lines through the given points (x, y pairs).</summary>
    public static Shape Polyline(float width, params float[] xy)
    {
        var pts = Points(xy);
        var pieces = new Shape[pts.Length - 1];
        for (int i = 0; i < pieces.Length; i++) pieces[i] = Line(pts[i], pts[i + 1], width);
        return pieces.Length == 1 ? pieces[0] : new UnionShape(pieces);
    }

    /// <summary>A closed polygon through the given points (x, y pairs), convex or not.</summary>
    public static Shape Polygon(params float[] xy) => new PolygonShape(Points(xy));

    public static Shape Polygon(Vector2[] points) => new PolygonShape(points);

    /// <summary>
    /// A polygon through the given points (x, y pairs) with its outward corners rounded by <paramref name="radius"/>:
    /// the edges are moved in by the radius and the smaller outline grown back.
    /// </summary>
    public static Shape RoundedPolygon(float radius, params float[] xy)
    {
        var pts = Points(xy);
        float area = 0;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++) area += pts[j].X * pts[i].Y - pts[i].X * pts[j].Y;
        float side = area > 0 ? 1f : -1f;
        var inset = new Vector2[pts.Length];
        for (int i = 0; i < pts.Length; i++)
        {
            var prev = pts[(i + pts.Length - 1) % pts.Length];
            var next = pts[(i + 1) % pts.Length];
            var n0 = Inward(pts[i] - prev, side);
            var n1 = Inward(next - pts[i], side);
            var bisector = n0 + n1;
            float cos = Vector2.Dot(Vector2.Normalize(bisector), n0);
            inset[i] = pts[i] + Vector2.Normalize(bisector) * (radius / MathF.Max(cos, 0.2f));
        }
        return new PolygonShape(inset).Inflate(radius);
    }

    static Vector2 Inward(Vector2 edge, float side) => Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * side;

    public static Shape RegularPolygon(float cx, float cy, float radius, int sides, float rotationDegrees = -90f)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++) pts[i] = new Vector2(cx, cy) + Direction(rotationDegrees + 360f * i / sides) * radius;
        return new PolygonShape(pts);
    }

    /// <summary>A star whose first point faces <paramref name="rotationDegrees"/> (up by default), its tips rounded by <paramref name="rounding"/>.</summary>
    public static Shape Star(float cx, float cy, float outer, float inner, int points = 5, float rounding = 0, float rotationDegrees = -90f)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = (i % 2 == 0 ? outer : inner) - (i % 2 == 0 ? rounding * 1.6f : 0);
            pts[i] = new Vector2(cx, cy) + Direction(rotationDegrees + 180f * i / points) * r;
        }
        return new PolygonShape(pts).Inflate(rounding);
    }

    /// <summary>A thick arc with round ends.</summary>
    public static Shape Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees, float width) =>
        new ArcShape(new Vector2(cx, cy), radius, startDegrees, sweepDegrees, width);

    /// <summary>A slice of a disc from <paramref name="startDegrees"/> through <paramref name="sweepDegrees"/>.</summary>
    public static Shape Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 20f));
        var pts = new Vector2[steps + 2];
        var c = new Vector2(cx, cy);
        pts[0] = c;
        // The wedge reaches past the rim so only the circle decides the round edge.
        for (int i = 0; i <= steps; i++) pts[i + 1] = c + Direction(startDegrees + sweepDegrees * i / steps) * radius * 1.25f;
        return new IntersectShape(Circle(c, radius), new PolygonShape(pts));
    }

    /// <summary>Everything on the far side of a line from where <paramref name="normal"/> points.</summary>
    public static Shape HalfPlane(Vector2 point, Vector2 normal) => new HalfPlaneShape(point, normal);

    public static Shape Union(params Shape[] shapes) => shapes.Length == 1 ? shapes[0] : new UnionShape(shapes);

    public static Shape Union(IEnumerable<Shape> shapes) => Union(shapes.ToArray());

    /// <summary>The unit vector at <paramref name="degrees"/>, clockwise on screen from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    static Vector2[] Points(float[] xy)
    {
        if (xy.Length % 2 != 0 || xy.Length < 4) throw new ArgumentException("Points come as x, y pairs.", nameof(xy));
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return pts;
    }
}
