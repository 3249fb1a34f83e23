/*
 * Draws the side view of a shotgun on a sketch. Tier 0 is a fixed sawed-off double that takes
 * nothing from the design, while Pump handles the rest and stacks one to three barrels by fanwei.
 * In Pump the value top, the centre line of the highest barrel, places the receiver, rail, coils,
 * fin and sight, so it must be known before they are added.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Shotguns: sawed-off doubles, pumps, tactical and drum-fed autos; barrels stack up as the spread widens.</summary>
static class ShotgunBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        if (s.tier == 0) SawedOff(k);
        else Pump(k, s);
    }

    static void SawedOff(GunSketch k)
    {
        k.Add(RoundedPolygon(3, 0, 2, 26, -8, 32, 6, 20, 12, 10, 30, -2, 28), GunRole.Furniture);
        k.Guard(34, 8, 6);
        k.Add(Box(24, -11, 22, 20, 4), GunRole.Metal);
        k.Barrel(44, 104, -6, 8);
        k.Barrel(44, 104, 2, 8);
        k.Add(Box(60, -1, 34, 10, 4), GunRole.Furniture);
        k.Add(Ellipse(104, -6, 2, 3) | Ellipse(104, 2, 2, 3), GunRole.Dark);
        k.Add(Box(100, -12, 3, 3, 1), GunRole.Accent);
    }

    static void Pump(GunSketch k, GunDesign s)
    {
        int barrels = s.fanwei >= 7 ? 3 : s.fanwei >= 5 ? 2 : 1;
        bool energy = s.tier >= 5;
        float muzzle = 130;
        if (s.tier == 2 || s.tier == 3) k.Add(Box(10, -4, 20, 7, 3) | RoundedPolygon(2.5f, 0, -8, 14, -8, 14, 12, 0, 16), GunRole.Furniture);
        else k.Add(RoundedPolygon(3, 0, -6, 30, -8, 32, 6, 0, 18), GunRole.Furniture);
        k.Grip(36, 6, 10, 20, 6);
        k.Guard(48, 10, 6);
        if (s.tier == 3) k.Add(Circle(62, 20, 13), GunRole.Metal).Add(Circle(62, 20, 5), GunRole.Accent);
        float step = 7;
        // The lowest barrel stays at y -6 and the others go above it: three barrels lie at -20,
        // -13 and -6.
        float top = -6 - (barrels - 1) * step;
        for (int i = 0; i < barrels; i++) k.Barrel(56, muzzle, top + i * step, 6.5f);
        // One dark bore per barrel; there is at least one barrel, so the union is not empty.
        k.Add(Union(Enumerable.Range(0, barrels).Select(i => Ellipse(muzzle, top + i * step, 1.6f, 2.4f)).ToArray()), GunRole.Dark);
        // A further tube under the barrels, stopping 8 short of the muzzle and passing behind the
        // fore-end added next.
        k.Barrel(56, muzzle - 8, 3, 6);
        k.Add(Box(72, -2, 30, 11, 4), GunRole.Furniture);
        k.Add(Union(Line(77, 0, 77, 7, 2), Line(83, 0, 83, 7, 2), Line(89, 0, 89, 7, 2), Line(95, 0, 95, 7, 2)), GunRole.Dark);
        // The upper edge is top - 5 and the lower edge always works out to y 8: three barrels give
        // -25 to 8.
        k.Add(Box(28, -11 + top + 6, 30, 19 - top - 6, 3), GunRole.Body);
        if (s.tier >= 2) k.Add(Union(Box(32, -4, 5, 9, 2), Box(39, -4, 5, 9, 2), Box(46, -4, 5, 9, 2)), GunRole.Accent);
        if (s.tier >= 2) k.Rail(30, 56, top - 5);
        // Centred on the middle of the stack, with 4 units more than barrels x step in height.
        if (energy) k.Coils(106, muzzle - 4, top + (barrels - 1) * step / 2, barrels * step + 4, 3);
        if (s.tier == 6) k.Add(Circle(muzzle + 8, top + (barrels - 1) * step / 2, 8) - Circle(muzzle + 8, top + (barrels - 1) * step / 2, 4), GunRole.Glow);
        if (s.tier == 4) k.Add(RoundedPolygon(2, 100, top - 4, 120, top - 4, 124, top - 10, 104, top - 10), GunRole.Accent);
        k.Add(Box(muzzle - 4, top - 6.5f, 3, 3, 1), GunRole.Accent);
    }
}
