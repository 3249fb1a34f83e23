/*
 * Draws the side view of a sniper rifle on a sketch. Tier 5 swaps the barrel for two rails with a
 * glowing bar between them; the other tiers share a plain barrel with muzzle fittings. The
 * receiver and scope are common to both.
 */
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>Sniper rifles: long barrel, a scope on every one, and more kit with every tier.</summary>
static class SniperBuilder
{
    public static void Build(GunSketch k, GunDesign s)
    {
        // Three units longer per tier: 150 at tier 0, 168 at tier 6.
        float muzzle = 150 + s.tier * 3;
        bool rail = s.tier == 5;
        k.Add(RoundedPolygon(3, 0, -5, 36, -7, 40, 6, 28, 8, 16, 22, 0, 22), GunRole.Furniture);
        if (s.tier >= 3) k.Add(Box(6, -2, 14, 6, 3), GunRole.Dark);
        k.Grip(38, 4, 10, 18, 7);
        k.Guard(52, 8, 6);
        if (s.tier >= 3) k.Magazine(58, 6, 12, 12, 1);
        if (s.tier >= 4) k.Bipod(100, 4, 24);
        if (rail)
        {
            k.Add(Box(72, -14, muzzle - 72, 6, 2) | Box(72, 2, muzzle - 72, 6, 2), GunRole.Body);
            // Leaves a gap of one unit to each rail and stops 4 short of the muzzle.
            k.Add(Box(72, -7, muzzle - 76, 8, 3), GunRole.Glow);
            k.Coils(82, muzzle - 10, -3, 22, 5);
        }
        else
        {
            k.Barrel(70, muzzle, -3, 6);
            if (s.tier == 2) k.Suppressor(muzzle - 8, muzzle + 22, -3, 6);
            if (s.tier is 3 or 4 or 6) k.Brake(muzzle - 4, -3, 13, 10);
        }
        k.Add(Box(62, -8, 44, 12, 4), s.tier <= 1 ? GunRole.Furniture : GunRole.Body);
        k.Add(Box(34, -10, 40, 15, 3), GunRole.Body);
        if (s.tier <= 2) k.Add(Line(54, -3, 58, 7, 3) | Circle(58, 8, 3.5f), GunRole.Metal);
        float scope = 5 + s.tier * 0.4f;
        // The scope's line rises by 0.5 per tier while its size grows by 0.4, so a thicker scope
        // does not sink towards the receiver.
        k.Scope(36, 92, -22 - s.tier * 0.5f, scope, -10);
        if (s.tier == 6) k.Add(Box(40, -6, 30, 3, 1.5f), GunRole.Glow);
        if (s.tier >= 6) k.Add(RoundedPolygon(2, 80, -8, 100, -8, 96, -16), GunRole.Accent);
    }
}
