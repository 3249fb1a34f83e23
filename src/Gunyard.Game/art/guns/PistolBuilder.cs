/*
 * Draws the side view of a pistol on a sketch. Build sends tiers 1, 3 and 4 to the revolver and
 * the others to the automatic, so the tier tests inside each method need only tell apart the tiers
 * that reach it. Both methods lay down the large parts first and then the grooves, sights and glow
 * that sit on them.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Pistols: automatics on the plain and energy tiers, revolvers on the olive, camo and gold tiers.</summary>
static class PistolBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        if (s.tier is 1 or 3 or 4) Revolver(k, s);
        else Automatic(k, s);
    }

    static void Automatic(GunSketch k, GunDesign s)
    {
        bool energy = s.tier >= 5;
        if (s.tier >= 2) k.Add(Box(-3, 36, 20, 14, 3), GunRole.Metal);
        k.Grip(6, 2, 20, 38, 8);
        k.Add(Union(Line(10, 14, 22, 10, 2), Line(8, 21, 20, 17, 2), Line(6, 28, 18, 24, 2)), GunRole.Dark);
        k.Add(Box(0, -1, 62, 11, 3), GunRole.Metal);
        k.Guard(36, 9, 8);
        if (s.tier >= 2) k.Brake(68, -6, 13, 12);
        k.Add(Box(62, -10, 8, 8, 2), GunRole.Metal);
        // The slide ends at y 1 and the frame under it starts at -1, so they overlap by two units
        // and show no seam.
        k.Add(Box(-3, -14, 72, 15, 4), GunRole.Body);
        k.Add(Union(Line(4, -11, 4, -3, 2), Line(9, -11, 9, -3, 2), Line(14, -11, 14, -3, 2)), GunRole.Dark);
        // The sights sink one unit into the slide's top edge at -14.
        k.Add(Box(1, -17, 5, 4, 1) | Box(60, -17, 4, 4, 1), GunRole.Accent);
        if (energy)
        {
            k.Coils(20, 58, -6, 6, 4);
            k.Add(Circle(76, -6, s.tier == 6 ? 7 : 5.5f), GunRole.Glow);
        }
        if (s.tier == 6) k.Add(RoundedPolygon(2, 18, -14, 44, -14, 36, -24, 24, -24), GunRole.Accent);
    }

    static void Revolver(GunSketch k, GunDesign s)
    {
        // Barrel length by tier: 48 for 3, 40 for 4 and 32 for 1. The rod, top strip and front
        // sight follow it.
        float barrel = s.tier == 3 ? 48 : s.tier == 4 ? 40 : 32;
        k.Add(RoundedPolygon(3, 2, -2, 18, -2, 15, 24, 4, 32, -7, 30, -3, 14), GunRole.Furniture);
        k.Add(RoundedPolygon(3, 0, -6, 6, -6, 10, 8, 2, 8) | Box(4, -13, 32, 16, 4), GunRole.Body);
        k.Add(RoundedPolygon(1.5f, 4, -12, -2, -21, 4, -20, 10, -13), GunRole.Metal);
        k.Guard(22, 6, 7);
        k.Add(Box(36, -3, barrel * 0.6f, 5, 2), GunRole.Metal);
        k.Add(Box(34, -12, barrel, 10, 3), GunRole.Body);
        if (s.tier >= 3) k.Add(Box(34, -15, barrel, 4, 1.5f), GunRole.Metal);
        // The cylinder goes on after the frame and barrel because it covers the place where they
        // meet.
        k.Add(Box(14, -15, 22, 20, 5), GunRole.Metal);
        k.Add(Union(Line(18, -11, 32, -11, 2.5f), Line(18, -5, 32, -5, 2.5f), Line(18, 1, 32, 1, 2.5f)), GunRole.Dark);
        // Ends at x 34 + barrel, flush with the muzzle.
        k.Add(Box(30 + barrel, -17, 4, 5, 1), GunRole.Accent);
        if (s.tier == 3) k.Scope(6, 40, -26, 4, -15);
        if (s.tier == 4) k.Add(Circle(6, 18, 3.5f), GunRole.Accent);
    }
}
