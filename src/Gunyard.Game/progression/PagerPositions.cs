namespace Gunyard.Game.Progression;

/// <summary>
/// The page positions of a horizontal pager as normalized scroll positions (0 for the first page, 1 for the last)
/// and the page a drag settles on. One page (or none) is the single position 0, never a division by zero.
/// </summary>
public static class PagerPositions
{
    public static float[] Of(int pages)
    {
        if (pages <= 1) return new[] { 0f };
        var positions = new float[pages];
        for (int i = 0; i < pages; i++) positions[i] = (float)i / (pages - 1);
        return positions;
    }

    /// <summary>The page nearest <paramref name="position"/>; the first of equally near pages wins.</summary>
    public static int Nearest(float[] positions, float position)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < positions.Length; i++)
        {
            float distance = MathF.Abs(positions[i] - position);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Where a drag released at <paramref name="end"/> aims: a little further in the direction it moved.</summary>
    public static float Aim(float begin, float end, float sensitivity) => end > begin ? end + sensitivity : end - sensitivity;
}
