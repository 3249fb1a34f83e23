namespace Gunyard.Engine.Physics;

/// <summary>Which pairs of the 32 layers meet in contacts and triggers (all of them until told otherwise).</summary>
sealed class LayerMatrix
{
    readonly int[] masks = CreateFull();

    public bool Collide(int a, int b) => (uint)a >= 32 || (uint)b >= 32 || (masks[a] & (1 << b)) != 0;

    public void Set(int a, int b, bool collide)
    {
        if ((uint)a >= 32 || (uint)b >= 32) throw new ArgumentOutOfRangeException(nameof(a), "layers are 0 to 31");
        if (collide)
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
        else
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
    }

    static int[] CreateFull()
    {
        var m = new int[32];
        Array.Fill(m, -1);
        return m;
    }
}
