/*
 * Finds the contact points between two boxes and adds them to a manifold, with normals pointing
 * from A to B and negative separations meaning overlap. BoxBox measures the gap along up to 15
 * axes, leaves early when one exceeds the margin, and otherwise hands the axis of largest gap to
 * FaceContact or EdgeContact. FaceContact clips one face against the sides of another and can add
 * several points, while EdgeContact adds a single one. Nothing is kept between calls.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Box against box: the separating-axis test picks the face or edge pair of least overlap; a face contact clips
/// the other box's most opposed face to the reference face, so a box resting on a box gets its four corners.
/// </summary>
static class BoxContacts
{
    /// <summary>How much better an edge or B's face must be before it is preferred to A's face (steadier stacks).</summary>
    const float PreferTolerance = 0.005f;

    /// <summary>
    /// The margin lets boxes that do not touch yet still make contacts, with positive separation;
    /// on an early return the manifold is left as it was.
    /// </summary>
    public static void BoxBox(in WorldShape a, in WorldShape b, float margin, ref ContactManifold m)
    {
        var d = b.Center - a.Center;
        float faceA = float.NegativeInfinity, faceB = float.NegativeInfinity, edge = float.NegativeInfinity;
        int axisA = 0, axisB = 0, edgeA = 0, edgeB = 0;
        var edgeNormal = Vector3.UnitY;
        for (int i = 0; i < 3; i++)
        {
            var n = a.Axis(i);
            // Centre distance less both half-widths along the axis: unit cubes 0.9 apart on a
            // shared axis give 0.9 - 0.5 - 0.5 = -0.1, an overlap of 0.1.
            float s = MathF.Abs(Vector3.Dot(d, n)) - a.Half(i) - Project(b, n);
            if (s > margin) return;
            if (s > faceA) { faceA = s; axisA = i; }
        }
        for (int j = 0; j < 3; j++)
        {
            var n = b.Axis(j);
            float s = MathF.Abs(Vector3.Dot(d, n)) - b.Half(j) - Project(a, n);
            if (s > margin) return;
            if (s > faceB) { faceB = s; axisB = j; }
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var n = Vector3.Cross(a.Axis(i), b.Axis(j));
                float len = n.Length();
                if (len < 1e-3f) continue; // parallel edges: the face axes cover them
                n /= len;
                float s = MathF.Abs(Vector3.Dot(d, n)) - Project(a, n) - Project(b, n);
                if (s > margin) return;
                // The cross product's direction is arbitrary, so it is flipped to point from A to
                // B.
                if (s > edge) { edge = s; edgeA = i; edgeB = j; edgeNormal = Vector3.Dot(n, d) < 0 ? -n : n; }
            }

        float face = MathF.Max(faceA, faceB);
        // With every edge pair parallel, edge is still negative infinity and a face wins. Near
        // ties stay with A: gaps of -0.010 for A and -0.008 for B differ by less than the
        // tolerance.
        if (edge > face + PreferTolerance) EdgeContact(a, b, edgeA, edgeB, edgeNormal, edge, ref m);
        else if (faceB > faceA + PreferTolerance) FaceContact(b, a, axisB, true, margin, ref m);
        else FaceContact(a, b, axisA, false, margin, ref m);
    }

    static float Project(in WorldShape box, Vector3 n) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, n)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, n)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, n));

    /// <summary>
    /// Zero counts as positive, so a direction multiplied by the result never vanishes.
    /// </summary>
    static float Sign(float v) => v < 0 ? -1f : 1f;

    static void FaceContact(in WorldShape reference, in WorldShape incident, int axis, bool referenceIsB, float margin,
        ref ContactManifold m)
    {
        var toIncident = incident.Center - reference.Center;
        // Points out of the reference box towards the incident one, whichever of them is A.
        var n = reference.Axis(axis) * Sign(Vector3.Dot(toIncident, reference.Axis(axis)));

        // The incident face is the one facing most against n.
        int face = 0;
        float best = -1;
        for (int j = 0; j < 3; j++)
        {
            float dot = MathF.Abs(Vector3.Dot(incident.Axis(j), n));
            if (dot > best) { best = dot; face = j; }
        }
        var faceNormal = incident.Axis(face) * -Sign(Vector3.Dot(incident.Axis(face), n));
        var fc = incident.Center + faceNormal * incident.Half(face);
        int j1 = (face + 1) % 3, j2 = (face + 2) % 3;
        var u = incident.Axis(j1) * incident.Half(j1);
        var v = incident.Axis(j2) * incident.Half(j2);

        // Each of the four clips adds at most one corner to a convex polygon, so the four starting
        // corners can grow to eight.
        Span<Vector3> poly = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];
        poly[0] = fc + u + v;
        poly[1] = fc - u + v;
        poly[2] = fc - u - v;
        poly[3] = fc + u - v;
        int count = 4;
        int i1 = (axis + 1) % 3, i2 = (axis + 2) % 3;
        var side1 = reference.Axis(i1);
        var side2 = reference.Axis(i2);
        // Each pass reads one buffer and writes the other; the even number of passes leaves the
        // result in poly.
        count = Clip(poly, count, scratch, side1, Vector3.Dot(reference.Center, side1) + reference.Half(i1));
        count = Clip(scratch, count, poly, -side1, -Vector3.Dot(reference.Center, side1) + reference.Half(i1));
        count = Clip(poly, count, scratch, side2, Vector3.Dot(reference.Center, side2) + reference.Half(i2));
        count = Clip(scratch, count, poly, -side2, -Vector3.Dot(reference.Center, side2) + reference.Half(i2));

        var rc = reference.Center + n * reference.Half(axis);
        // The boxes arrive swapped when B is the reference, so n is turned back to run from A to
        // B.
        var normal = referenceIsB ? -n : n;
        Span<float> separation = stackalloc float[8];
        int kept = 0;
        for (int k = 0; k < count; k++)
        {
            float s = Vector3.Dot(poly[k] - rc, n);
            if (s > margin) continue;
            // Compacting in place is sound because kept never runs ahead of k, so no unread corner
            // is overwritten.
            poly[kept] = poly[k];
            separation[kept++] = s;
        }
        if (kept <= ContactManifold.MaxPoints)
        {
            // The point is put halfway between the two surfaces: at separation -0.02 it moves 0.01
            // along n from the incident corner.
            for (int k = 0; k < kept; k++) m.Add(poly[k] - n * (separation[k] * 0.5f), normal, separation[k]);
            return;
        }
        // Too many: keep the four corners of the patch, the extremes along its diagonals.
        Span<int> pick = stackalloc int[4];
        var diag1 = side1 + side2;
        var diag2 = side1 - side2;
        pick[0] = Extreme(poly, kept, diag1, 1);
        pick[1] = Extreme(poly, kept, diag1, -1);
        pick[2] = Extreme(poly, kept, diag2, 1);
        pick[3] = Extreme(poly, kept, diag2, -1);
        for (int p = 0; p < 4; p++)
        {
            bool repeat = false;
            // One corner can be the extreme in two directions; adding it twice would count the
            // same support double.
            for (int q = 0; q < p; q++) repeat |= pick[q] == pick[p];
            if (repeat) continue;
            int k = pick[p];
            m.Add(poly[k] - n * (separation[k] * 0.5f), normal, separation[k]);
        }
    }

    static int Extreme(Span<Vector3> points, int count, Vector3 direction, float sign)
    {
        int best = 0;
        float bestValue = float.NegativeInfinity;
        for (int k = 0; k < count; k++)
        {
            float value = sign * Vector3.Dot(points[k], direction);
            // The strict comparison gives ties to the lowest index, so the pick is repeatable.
            if (value > bestValue) { bestValue = value; best = k; }
        }
        return best;
    }

    /// <summary>Keeps the part of the polygon with dot(p, n) &lt;= offset (Sutherland-Hodgman).</summary>
    static int Clip(Span<Vector3> input, int count, Span<Vector3> output, Vector3 n, float offset)
    {
        int outCount = 0;
        if (count == 0) return 0;
        // Starting from the last corner makes the closing edge of the polygon the first one
        // tested.
        var prev = input[count - 1];
        float prevDist = Vector3.Dot(prev, n) - offset;
        for (int k = 0; k < count; k++)
        {
            var cur = input[k];
            float curDist = Vector3.Dot(cur, n) - offset;
            // Only one end is inside, so the divisor cannot be zero; distances of -1 and 3 put the
            // crossing a quarter of the way along.
            if ((prevDist <= 0) != (curDist <= 0) && outCount < output.Length)
                output[outCount++] = prev + (cur - prev) * (prevDist / (prevDist - curDist));
            if (curDist <= 0 && outCount < output.Length) output[outCount++] = cur;
            prev = cur;
            prevDist = curDist;
        }
        return outCount;
    }

    static void EdgeContact(in WorldShape a, in WorldShape b, int i, int j, Vector3 n, float separation, ref ContactManifold m)
    {
        var pa = a.Center;
        var pb = b.Center;
        for (int k = 0; k < 3; k++)
        {
            // Steps from each centre along the two axes other than the edge's own, A's with n and
            // B's against it, to reach the midpoints of the edges that face each other.
            if (k != i) pa += a.Axis(k) * (a.Half(k) * Sign(Vector3.Dot(a.Axis(k), n)));
            if (k != j) pb -= b.Axis(k) * (b.Half(k) * Sign(Vector3.Dot(b.Axis(k), n)));
        }
        var ea = a.Axis(i) * a.Half(i);
        var eb = b.Axis(j) * b.Half(j);
        Segments.ClosestBetween(pa - ea, pa + ea, pb - eb, pb + eb, out var ca, out var cb);
        m.Add((ca + cb) * 0.5f, n, separation);
    }
}
