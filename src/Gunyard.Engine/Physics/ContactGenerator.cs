namespace Gunyard.Engine.Physics;

/// <summary>Picks the narrow-phase test for a pair of shapes; normals point from A to B.</summary>
static class ContactGenerator
{
    public static void Collide(in WorldShape a, in WorldShape b, float margin, ref ContactManifold m)
    {
        if (a.Kind == ShapeKind.Round)
        {
            if (b.Kind == ShapeKind.Round) RoundContacts.RoundRound(a, b, margin, ref m);
            else RoundContacts.RoundBox(a, b, margin, false, ref m);
        }
        else if (b.Kind == ShapeKind.Round) RoundContacts.RoundBox(b, a, margin, true, ref m);
        else BoxContacts.BoxBox(a, b, margin, ref m);
    }

    /// <summary>Whether the shapes overlap now (touching counts).</summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        var m = new ContactManifold();
        Collide(a, b, 0f, ref m);
        return m.Count > 0;
    }
}
