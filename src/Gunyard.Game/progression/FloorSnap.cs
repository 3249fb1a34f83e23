namespace Gunyard.Game.Progression;

/// <summary>Which floor of the base a released drag settles on, by the camera's height.</summary>
public static class FloorSnap
{
    public const int Floors = 6;
    /// <summary>Height of one floor; floor f is seen from 22 x f.</summary>
    public const float FloorHeight = 22;

    /// <summary>The floor for a camera at local height <paramref name="y"/>; -1 at or above the top band (no snap).</summary>
    public static int Of(float y)
    {
        for (int floor = 0; floor < Floors; floor++)
            if (y < FloorHeight * floor + 15) return floor;
        return -1;
    }

    public static float Height(int floor) => FloorHeight * floor;
}
