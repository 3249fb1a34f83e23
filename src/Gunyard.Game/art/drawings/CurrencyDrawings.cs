/*
 * Paints coins and gems in layers, each fill covering part of the one before, so the order of
 * calls matters. CoinAt and GemAt scale every measure by r and draw no sticker base; callers lay
 * that down first, once per icon.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Coins and diamonds, single and in piles. Drawn on a 128-unit square.</summary>
static class CurrencyDrawings
{
    public static void Coin(PixelPainter p)
    {
        // CoinAt's lower band reaches 0.08 r, here 4 units, below this circle, which still fits
        // inside the sticker's 5-unit rim.
        var face = Circle(64, 64, 50);
        Look.Sticker(p, face);
        CoinAt(p, 64, 64, 50);
    }

    /// <summary>A gold coin with a raised rim and a star, centred on (cx, cy).</summary>
    public static void CoinAt(PixelPainter p, float cx, float cy, float r)
    {
        var g = Palette.Gold;
        // The coin's edge shows as a darker band below the face, so it reads as a thick piece.
        p.Fill(Circle(cx, cy + r * 0.08f, r), g.edge);
        // Slightly smaller and higher than the edge disc: with r = 50 the face ends 6.5 units
        // above the disc's bottom, and that gap is the visible thickness.
        Look.Shaded(p, Circle(cx, cy - r * 0.02f, r * 0.97f), g, r * 0.07f);
        var inner = Circle(cx, cy, r * 0.72f);
        // Dark at the top and light at the bottom, the reverse of the lit body, so the field looks
        // sunken inside the rim.
        p.Fill(inner, Paint.Vertical(inner.Bounds, g.dark, g.mid, g.light));
        p.Stroke(inner, r * 0.06f, g.dark);
        var star = Star(cx, cy + r * 0.02f, r * 0.46f, r * 0.21f, 5, r * 0.05f);
        p.Fill(star.Moved(0, r * 0.05f), g.edge.WithAlpha(0.55f));
        p.Fill(star, Paint.Vertical(star.Bounds, g.light, g.mid));
        Look.Gloss(p, Circle(cx, cy, r * 0.9f), 0, 0.45f, 0.45f);
        p.Fill(Look.Sparkle(cx - r * 0.5f, cy - r * 0.52f, r * 0.2f), Color.white);
    }

    public static void Diamond(PixelPainter p)
    {
        var gem = GemOutline(64, 64, 54);
        Look.Sticker(p, gem);
        GemAt(p, 64, 64, 54);
    }

    /// <summary>
    /// The fractions of r for top, girdle and tip are repeated in GemAt; change them in both or the
    /// facets no longer meet the outline.
    /// </summary>
    static Shape GemOutline(float cx, float cy, float r) =>
        Polygon(cx - r * 0.56f, cy - r * 0.62f, cx + r * 0.56f, cy - r * 0.62f, cx + r, cy - r * 0.16f, cx, cy + r * 0.86f, cx - r, cy - r * 0.16f);

    /// <summary>A faceted cyan gem, centred on (cx, cy), <paramref name="r"/> its half width.</summary>
    public static void GemAt(PixelPainter p, float cx, float cy, float r)
    {
        var d = Palette.Diamond;
        var outline = GemOutline(cx, cy, r);
        p.Fill(outline, d.edge);
        // Facets are intersected with this inset body, which keeps the edge colour visible as a
        // contour 0.06 r wide.
        var body = outline.Inflate(-r * 0.06f);
        p.Fill(body, d.mid);
        float top = cy - r * 0.62f, girdle = cy - r * 0.16f, tip = cy + r * 0.86f;
        float a = r * 0.56f, m = r * 0.2f;
        // Crown facets along the top, pavilion facets down to the tip; light from the upper left.
        p.Fill(body & Polygon(cx - a, top, cx - m, top, cx - r * 0.45f, girdle, cx - r, girdle), d.light);
        p.Fill(body & Polygon(cx - m, top, cx + m, top, cx + r * 0.45f, girdle, cx - r * 0.45f, girdle), Shade.Lighten(d.mid, 0.25f));
        p.Fill(body & Polygon(cx + m, top, cx + a, top, cx + r, girdle, cx + r * 0.45f, girdle), d.mid);
        p.Fill(body & Polygon(cx - r, girdle, cx - r * 0.45f, girdle, cx, tip), d.mid);
        p.Fill(body & Polygon(cx - r * 0.45f, girdle, cx + r * 0.45f, girdle, cx, tip), Shade.Lighten(d.mid, 0.15f));
        p.Fill(body & Polygon(cx + r * 0.45f, girdle, cx + r, girdle, cx, tip), d.dark);
        // Drawn after the facets, since they would cover the lines.
        var seams = Union(Line(cx - r, girdle, cx + r, girdle, r * 0.035f),
            Line(cx - m, top, cx - r * 0.45f, girdle, r * 0.03f), Line(cx + m, top, cx + r * 0.45f, girdle, r * 0.03f),
            Line(cx - r * 0.45f, girdle, cx, tip, r * 0.03f), Line(cx + r * 0.45f, girdle, cx, tip, r * 0.03f));
        p.Fill(seams & body, Color.white.WithAlpha(0.55f));
        p.Fill(Look.Sparkle(cx - r * 0.42f, cy - r * 0.42f, r * 0.26f), Color.white);
    }

    public static void CoinPile(PixelPainter p)
    {
        (float x, float y, float r)[] coins = [(40, 84, 27), (88, 84, 27), (64, 90, 28), (52, 60, 27), (78, 58, 27), (64, 36, 27)];
        // One base for the union gives the pile a single outer rim; a base per coin would paint
        // white over its neighbours.
        Look.Sticker(p, Union(coins.Select(c => Circle(c.x, c.y, c.r)).ToArray()));
        // Array order is depth order: later coins cover earlier ones, so the top coin comes last.
        foreach (var c in coins) CoinAt(p, c.x, c.y, c.r);
    }

    public static void DiamondPile(PixelPainter p)
    {
        (float x, float y, float r)[] gems = [(36, 82, 28), (92, 82, 28), (64, 88, 30), (64, 48, 34)];
        Look.Sticker(p, Union(gems.Select(g => GemOutline(g.x, g.y, g.r)).ToArray()));
        // The largest gem is last in the array and so lies in front.
        foreach (var g in gems) GemAt(p, g.x, g.y, g.r);
    }
}
