/*
 * Draws the side view of a launcher by adding shapes to a sketch, each with the role that later
 * decides its colour. Build picks one of three layouts by tier, and tiers it does not name get the
 * stacked tubes. X grows towards the muzzle and y grows downwards, so negative y is above the
 * bore. Details come after the parts they sit on, and that order should be kept.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Grenade and rocket launchers: fat tubes (more of them as the spread grows), drums and warheads.</summary>
static class LauncherBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        switch (s.tier)
        {
            case 1: Revolving(k, s); break;
            case 3 or 6: Rocket(k, s); break;
            default: Tubes(k, s); break;
        }
    }

    /// <summary>Stacked launch tubes on a stocked frame: two for the first, then one per two grenades of spread.</summary>
    static void Tubes(GunSketch k, GunDesign s)
    {
        // Past tier 0 the integer division sets the steps: fanwei 0 to 2 gives one tube, 3 to 5
        // two, and 6 or more three.
        int tubes = s.tier == 0 ? 2 : Math.Clamp(1 + s.fanwei / 3, 1, 3);
        float r = tubes == 3 ? 6.5f : 8;
        // Centre line of the top tube, chosen so that the stack is centred on y 0: three tubes of
        // radius 6.5 lie at -13, 0 and 13.
        float top = -(tubes - 1) * r;
        k.Add(RoundedPolygon(3, 0, -6, 28, -8, 30, 8, 2, 20), GunRole.Furniture);
        k.Grip(36, 6, 11, 22, 6);
        k.Guard(50, 10, 6);
        // The two uses of top cancel out at the lower edge, which stays at y 12 while the frame
        // grows upwards with the stack.
        k.Add(Box(26, -12 + top, 30, 24 - top, 4), GunRole.Body);
        for (int i = 0; i < tubes; i++) k.Tube(52, 112, top + i * 2 * r, r);
        // Both bands reach one unit past the stack above and below: for two tubes, from -17 to 17.
        k.Add(Box(66, top - r - 1, 6, (tubes * 2) * r + 2, 2) | Box(96, top - r - 1, 6, (tubes * 2) * r + 2, 2), GunRole.Accent);
        if (s.tier >= 5) k.Coils(76, 94, top + (tubes - 1) * r, tubes * 2 * r + 2, 3);
        // Starts 6 below the lowest tube's centre, less than its radius, so the two overlap
        // without a gap.
        if (s.tier == 4) k.Add(Box(74, 6 + (tubes - 1) * r, 12, 14, 3), GunRole.Furniture);
        k.Add(Box(30, -18 + top, 20, 6, 2), GunRole.Metal);
    }

    /// <summary>A six-shot drum launcher.</summary>
    static void Revolving(GunSketch k, GunDesign s)
    {
        k.Add(Polyline(3.5f, 14, -6, -12, -6, -12, 12, 14, 8), GunRole.Metal);
        k.Grip(22, 8, 11, 22, 5);
        k.Guard(36, 12, 6);
        k.Add(Box(12, -10, 22, 20, 4), GunRole.Body);
        k.Tube(60, 112, -2, 8, GunRole.Body);
        k.Add(Box(66, 6, 12, 14, 3), GunRole.Furniture);
        k.Add(Box(30, -16, 34, 32, 10), GunRole.Metal);
        k.Add(Union(Circle(40, -6, 4.5f), Circle(54, -6, 4.5f), Circle(40, 6, 4.5f), Circle(54, 6, 4.5f)), GunRole.Dark);
        k.Add(Circle(47, 0, 4), GunRole.Accent);
        k.Add(Box(70, -14, 14, 6, 2), GunRole.Metal);
    }

    /// <summary>A shoulder rocket launcher with its warhead loaded.</summary>
    static void Rocket(GunSketch k, GunDesign s)
    {
        bool nuke = s.tier == 6;
        // The tube's half height; the grips, rings, warhead and sight are placed from it, so both
        // sizes stay joined up.
        float r = nuke ? 12 : 10;
        k.Grip(40, r - 2, 11, 20, 5);
        k.Grip(70, r - 2, 10, 16, 3);
        k.Guard(54, r + 2, 6);
        k.Add(Box(0, -r, 100, 2 * r, 5), GunRole.Body);
        k.Add(Box(-4, -r - 2, 12, 2 * r + 4, 4) | Box(92, -r - 2, 10, 2 * r + 4, 3), GunRole.Metal);
        float nose = nuke ? 36 : 28;
        k.Add(RoundedPolygon(3, 100, -r + 2, 110, -r - 3, 110 + nose * 0.5f, -r - 3, 110 + nose, 0, 110 + nose * 0.5f, r + 3, 110, r + 3, 100, r - 2),
            nuke ? GunRole.Accent : GunRole.Metal);
        if (nuke)
        {
            var c = new System.Numerics.Vector2(126, 0);
            // Three 60 degree sectors with 60 degree gaps between them, making a trefoil.
            k.Add(Union(Pie(c.X, c.Y, 8, -120, 60), Pie(c.X, c.Y, 8, 0, 60), Pie(c.X, c.Y, 8, 120, 60)), GunRole.Dark);
            k.Coils(14, 88, 0, 2 * r + 2, 4);
        }
        k.Add(Box(30, -r - 10, 16, 8, 2), GunRole.Metal);
        k.Add(Ellipse(44, -r - 6, 1.8f, 3), GunRole.Lens);
    }
}
