/*
 * Draws the side view of a rifle on a sketch in one pass, from the stock forward and then the
 * receiver with its fittings. Three flags taken from the tier (bullpup, curved, energy) choose
 * between variants of the same part. Parts meet at shared heights, such as the receiver's top at y
 * -10, so moving one means moving those that rest on it.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Rifles: wood-stocked militia rifle, carbine, assault rifle, railed elite rifle, bullpup, laser and nebula rifles.</summary>
static class RifleBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        bool bullpup = s.tier == 4;
        bool curved = s.tier is 0 or 2;
        bool energy = s.tier >= 5;
        float muzzle = 126 + (s.tier == 2 ? 6 : 0);

        // Stock
        if (s.tier == 1 || s.tier == 3)
        {
            k.Add(Box(16, -4, 16, 7, 3), GunRole.Metal);
            k.Add(RoundedPolygon(2.5f, 0, -8, 20, -8, 20, 10, 4, 18, 0, 18), GunRole.Furniture);
        }
        else if (!bullpup)
            k.Add(RoundedPolygon(3, 0, -6, 30, -8, 32, 6, 0, 18), GunRole.Furniture);

        // Magazine and grip
        if (energy) k.Add(Box(44, 6, 16, 14, 3), GunRole.Glow);
        else if (bullpup) k.Magazine(18, 6, 13, 22, 3);
        else k.Magazine(50, 6, 13, 26, curved ? 9 : 3);
        k.Grip(bullpup ? 50 : 36, 6, 10, 22, 6);
        k.Guard(bullpup ? 62 : 48, 10, 6);

        // Barrel and handguard
        k.Barrel(94, muzzle, -2, 5);
        k.Add(Box(118, -11, 3, 8, 1), GunRole.Metal);
        if (s.tier >= 2 && !energy) k.Brake(muzzle - 2, -2, 10, 8);
        if (energy) k.Add(Circle(muzzle + 4, -2, s.tier == 6 ? 6 : 5), GunRole.Glow);
        k.Add(Box(60, -12, 36, 3, 1.5f), GunRole.Metal);
        k.Add(Box(60, -9, 36, 14, 4), s.tier == 0 ? GunRole.Furniture : GunRole.Body);
        if (s.tier >= 1 && !energy) k.Vents(64, 92, -2, 5, 4);
        if (energy) k.Coils(64, 94, -2, 10, 4);
        // The front grip starts at y 5, just where the handguard ends (-9 + 14).
        if (s.tier == 3) k.Add(Box(78, 5, 8, 14, 3), GunRole.Furniture);

        // Receiver
        k.Add(bullpup ? Box(0, -10, 62, 17, 4) : Box(28, -10, 36, 16, 3), GunRole.Body);
        if (bullpup) k.Add(Box(4, 0, 10, 8, 2), GunRole.Furniture);
        // A carry handle: the second box is cut out of the first, leaving 5 units at each end and
        // resting on the receiver's top.
        if (s.tier == 1) k.Add(Box(34, -18, 26, 8, 2) - Box(39, -15, 16, 3), GunRole.Body);
        if (s.tier >= 2) k.Rail(30, 62, -10);
        if (s.tier is 2 or 3) k.RedDot(40, -14, 9);
        if (bullpup) k.Scope(20, 54, -22, 4.5f, -10);
        if (s.tier == 6) k.Add(RoundedPolygon(2, 30, -14, 56, -14, 50, -22, 36, -22), GunRole.Accent);
        k.Add(Circle(40, -2, 2.5f), GunRole.Accent);
    }
}
