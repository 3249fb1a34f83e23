namespace Gunyard.Art.Painting;

/// <summary>Fixed pseudo-random numbers for scattering details, so every start draws the same picture.</summary>
public static class ArtHash
{
    /// <summary>A number in [0, 1) determined by <paramref name="i"/> and <paramref name="salt"/>.</summary>
    public static float Unit(int i, int salt)
    {
        uint h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }
}
