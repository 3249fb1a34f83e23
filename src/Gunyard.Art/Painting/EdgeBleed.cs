/*
 * Spreads colour outward from painted pixels into fully clear ones, one pixel per pass, leaving
 * alpha untouched. A map of filled pixels drives each pass and grows only between passes.
 */
namespace Gunyard.Art.Painting;

/// <summary>Gives fully clear pixels next to painted ones the neighbour's colour (alpha stays zero).</summary>
static class EdgeBleed
{
    /// <summary>
    /// Sets the reach: a clear pixel two steps from paint is coloured in the second pass, from the
    /// pixel coloured in the first.
    /// </summary>
    const int Passes = 2;

    public static void Apply(byte[] rgba, int width, int height)
    {
        var filled = new bool[width * height];
        for (int p = 0; p < filled.Length; p++) filled[p] = rgba[p * 4 + 3] > 0;
        var next = new List<int>();
        for (int pass = 0; pass < Passes; pass++)
        {
            next.Clear();
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    int p = y * width + x;
                    if (filled[p]) continue;
                    int source = Neighbour(filled, width, height, x, y);
                    if (source < 0) continue;
                    rgba[p * 4] = rgba[source * 4];
                    rgba[p * 4 + 1] = rgba[source * 4 + 1];
                    rgba[p * 4 + 2] = rgba[source * 4 + 2];
                    // Marking waits until the scan ends; otherwise a colour would run along the
                    // whole row to the right within one pass.
                    next.Add(p);
                }
            foreach (int p in next) filled[p] = true;
        }
    }

    /// <summary>
    /// Returns the pixel index of the first filled neighbour, trying left, right, above, then
    /// below, or -1 when none is filled. Diagonals don't count.
    /// </summary>
    static int Neighbour(bool[] filled, int width, int height, int x, int y)
    {
        if (x > 0 && filled[y * width + x - 1]) return y * width + x - 1;
        if (x < width - 1 && filled[y * width + x + 1]) return y * width + x + 1;
        if (y > 0 && filled[(y - 1) * width + x]) return (y - 1) * width + x;
        if (y < height - 1 && filled[(y + 1) * width + x]) return (y + 1) * width + x;
        return -1;
    }
}
