/*
 * Draws the side view of a submachine gun on a sketch, with the tier choosing stock, feed, muzzle
 * and fittings. Each group is an if-else chain, so the order of its tests matters. Tier 0 matches
 * neither stock test and has none.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Submachine guns: compact boxes with a long magazine, growing stocks, suppressors, drums and light.</summary>
static class SmgBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        bool energy = s.tier >= 5;
        float muzzle = 74;

        if (s.tier == 1 || s.tier == 3) k.Add(Polyline(3.5f, 12, -6, -16, -6, -16, 10, 12, 4), GunRole.Metal);
        else if (s.tier >= 2) k.Add(RoundedPolygon(3, -8, -7, 14, -7, 14, 4, -8, 14), GunRole.Furniture);

        // Tier 0 feeds through the grip, so both are placed at x 22 and the grip is added over the
        // magazine.
        if (s.tier == 0) k.Magazine(22, 8, 10, 34, -5);
        else if (s.tier == 4) k.Add(Circle(50, 20, 14), GunRole.Metal).Add(Circle(50, 20, 6), GunRole.Accent);
        else if (energy) k.Add(Box(42, 6, 12, 18, 3), GunRole.Glow);
        else k.Magazine(42, 6, 10, 30, 2);
        k.Grip(s.tier == 0 ? 22 : 24, 6, 11, 24, s.tier == 0 ? 5 : 4);
        k.Guard(38, 9, 6);

        k.Barrel(54, muzzle, -2, 5);
        if (s.tier == 2) k.Suppressor(60, 94, -2, 6);
        // With tier 4 and the energy tiers ruled out, this leaves tier 3.
        if (s.tier >= 3 && s.tier != 4 && !energy) k.Brake(muzzle - 2, -2, 9, 8);
        if (energy) k.Add(Circle(muzzle + 3, -2, 5), GunRole.Glow);
        k.Add(Box(8, -10, 50, 17, 4), GunRole.Body);
        k.Add(Box(50, -7, 10, 11, 3), GunRole.Metal);
        if (s.tier >= 1) k.Vents(14, 44, -3, 4, 4);
        if (energy) k.Add(Box(14, -6, 30, 4, 2), GunRole.Glow);
        // Y -10 is the body's top edge.
        if (s.tier >= 3) k.Rail(14, 46, -10);
        if (s.tier is 3 or 6) k.RedDot(22, -14, 8);
        k.Add(Box(12, -14, 5, 4, 1) | Box(50, -14, 4, 4, 1), GunRole.Accent);
        if (s.tier == 6) k.Add(Circle(30, 16, 5), GunRole.Glow);
    }
}
