namespace Gunyard.Engine.Physics;

/// <summary>
/// Sweep and prune along x: colliders stay sorted by the low x of their step bounds (nearly sorted from step to
/// step, so the insertion sort is cheap), and only neighbours whose x ranges overlap are compared.
/// </summary>
sealed class BroadPhase
{
    Collider[] sorted = new Collider[64];
    int count;

    public void Add(Collider c)
    {
        if (count == sorted.Length) Array.Resize(ref sorted, count * 2);
        sorted[count++] = c;
    }

    /// <summary>Drops colliders that left the world, keeping the order of the rest.</summary>
    public void Compact()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
            if (sorted[i].State.InWorld) sorted[kept++] = sorted[i];
        Array.Clear(sorted, kept, count - kept);
        count = kept;
    }

    /// <summary>Every pair whose step bounds overlap and that <see cref="PhysicsWorld"/> may care about, into <paramref name="pairs"/> (unsorted).</summary>
    public void FindPairs(PairSet pairs, LayerMatrix layers)
    {
        SortByMinX();
        pairs.Clear();
        for (int i = 0; i < count; i++)
        {
            var a = sorted[i];
            var sa = a.State;
            float maxX = sa.FatMax.X;
            for (int j = i + 1; j < count; j++)
            {
                var b = sorted[j];
                var sb = b.State;
                if (sb.FatMin.X > maxX) break;
                if (sa.Body == null && sb.Body == null) continue;
                if (sa.Body == sb.Body) continue;
                if (sa.FatMin.Y > sb.FatMax.Y || sb.FatMin.Y > sa.FatMax.Y ||
                    sa.FatMin.Z > sb.FatMax.Z || sb.FatMin.Z > sa.FatMax.Z) continue;
                if (!layers.Collide(a.gameObject.layer, b.gameObject.layer)) continue;
                pairs.Add(new ColliderPair(a, b));
            }
        }
        pairs.Sort();
    }

    void SortByMinX()
    {
        for (int i = 1; i < count; i++)
        {
            var item = sorted[i];
            float x = item.State.FatMin.X;
            int j = i - 1;
            while (j >= 0 && Before(item, x, sorted[j]))
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = item;
        }
    }

    /// <summary>Ties go by id, so the order never depends on the order of earlier steps.</summary>
    static bool Before(Collider item, float x, Collider other)
    {
        float ox = other.State.FatMin.X;
        return x < ox || (x == ox && item.State.Id < other.State.Id);
    }
}
