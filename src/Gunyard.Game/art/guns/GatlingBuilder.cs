/*
 * Adds a gatling gun's parts to the given sketch; GunSketch.Of sends here the types without a case
 * of their own. The barrel count sets the half height, from which most pieces are placed. Call
 * order matters twice: later parts cover earlier ones in the icon and are thicker in the 3D model.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Gatling guns: a barrel cluster (more barrels as the burst grows) in rings, a motor housing and an ammo box.</summary>
static class GatlingBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        // The division drops the remainder: a danshu of 5 gives 2 + 2 = 4 barrels, 0 to 3 give 3,
        // and 12 or more give 8.
        int barrels = Math.Clamp(2 + s.danshu / 2, 3, 8);
        bool doom = s.tier >= 7;
        float half = 10 + barrels * 1.6f;
        float muzzle = 112 + (doom ? 8 : 0);

        if (s.tier == 0) k.Add(Line(-6, 0, -6, 16, 4) | Line(-6, 16, -14, 16, 5), GunRole.Metal).Add(Circle(-16, 16, 4), GunRole.Furniture);
        k.Grip(12, half - 2, 11, 18, 4);
        k.Add(Box(16, half - 4, 26, 20, 3), GunRole.Body);
        k.Add(Union(Enumerable.Range(0, 4).Select(i => Box(42 + i * 6, half - 2 + i * 2, 5, 7, 1.5f)).ToArray()), GunRole.Accent);
        k.Add(Box(-2, -half + 2, 36, 2 * half - 4, 6), GunRole.Body);
        k.Add(Polyline(5, 6, -half + 2, 10, -half - 8, 28, -half - 8, 32, -half + 2), GunRole.Metal);

        // Barrel centres run from -half + 5 to half - 5; three barrels make half 14.8 and the gap
        // 9.8. The minimum of three keeps the divisor above zero.
        float gap = (2 * half - 10) / (barrels - 1);
        for (int i = 0; i < barrels; i++) k.Barrel(36, muzzle, -half + 5 + i * gap, Math.Min(6, gap + 1.5f));
        k.Add(Box(32, -half, 9, 2 * half, 3) | Box(70, -half + 2, 7, 2 * half - 4, 2) | Box(muzzle - 8, -half + 1, 8, 2 * half - 2, 3), GunRole.Metal);
        if (s.tier >= 5) k.Coils(44, 68, 0, 2 * half - 2, 3);
        if (s.tier >= 5) k.Add(Box(2, -4, 26, 8, 3), GunRole.Glow);
        if (s.tier >= 3) k.Add(RoundedPolygon(3, 80, -half - 6, 100, -half - 6, 104, half + 6, 84, half + 6), GunRole.Body);
        if (doom) k.Add(Union(Polygon(84, -half - 6, 92, -half - 18, 96, -half - 6), Polygon(86, half + 6, 94, half + 18, 98, half + 6)), GunRole.Accent);
        k.Add(Circle(16, 0, 5), GunRole.Accent);
    }
}
