/*
 * Builds each digit once as a shape in a box one unit high, then lays out copies side by side for
 * a number. Number sums the advances to find the left edge, places each glyph in glyph units, and
 * only then scales and moves it to the requested centre.
 */
using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>
/// Bold rounded digits built from strokes and arcs, for numbers drawn into pictures (level badges, dice).
/// Glyphs are designed one unit high; <see cref="Number"/> scales and centres them.
/// </summary>
public static class DigitFont
{
    const float Stroke = 0.23f;
    const float Width = 0.62f;
    const float Gap = 0.08f;
    /// <summary>
    /// Stroke centre lines, set half a stroke (0.115) inside the 0.62 by 1 glyph box so the ink
    /// ends at its edges.
    /// </summary>
    const float L = 0.115f, R = 0.505f, T = 0.115f, B = 0.885f, Cx = 0.31f;

    /// <summary>
    /// Indexed by the digit itself, so the order 0 to 9 matters.
    /// </summary>
    static readonly Shape[] glyphs = Enumerable.Range(0, 10).Select(Build).ToArray();

    /// <summary>The digits of <paramref name="text"/> (others are skipped) as one shape centred on <paramref name="centre"/>.</summary>
    public static Shape Number(string text, Vector2 centre, float height)
    {
        var digits = text.Where(char.IsAsciiDigit).Select(c => c - '0').ToArray();
        if (digits.Length == 0) throw new ArgumentException("No digits to draw.", nameof(text));
        // Each advance includes a trailing gap, so the last is taken off: "10" is 0.5 + 0.7 - 0.08
        // = 1.12 wide and starts at -0.56.
        float total = digits.Sum(Advance) - Gap;
        float x = -total / 2;
        var pieces = new Shape[digits.Length];
        for (int i = 0; i < digits.Length; i++)
        {
            // The 1 is drawn around Cx like the others but gets a 0.42 slot, so it moves left by
            // half the 0.2 difference.
            float shift = digits[i] == 1 ? -0.1f : 0f;
            // The order matters: the offsets are in glyph units, so they must come before scaling,
            // while the centre is in final units and comes after.
            pieces[i] = glyphs[digits[i]].Moved(x + shift, -0.5f).Scaled(height, Vector2.Zero).Moved(centre);
            x += Advance(digits[i]);
        }
        return Shapes.Union(pieces);
    }

    static float Advance(int digit) => (digit == 1 ? 0.42f : Width) + Gap;

    static Shape Line(float x0, float y0, float x1, float y1) => Shapes.Line(x0, y0, x1, y1, Stroke);

    static Shape Arc(float cx, float cy, float r, float start, float sweep) => Shapes.Arc(cx, cy, r, start, sweep, Stroke);

    /// <summary>
    /// Angles and radians must agree where strokes meet: the arc of 2 ends at 190 + 205 = 395, or
    /// 35 degrees, which is the 0.61 radians its diagonal starts from. Likewise 3.8 radians matches
    /// the 218 degrees in 5. The 9 is a 6 turned half round.
    /// </summary>
    static Shape Build(int digit) => digit switch
    {
        0 => Shapes.Box(L, T, R - L, B - T, (R - L) / 2).Shell(Stroke),
        1 => Shapes.Union(Line(Cx + 0.06f, T, Cx + 0.06f, B), Line(Cx + 0.06f, T, L + 0.02f, T + 0.16f)),
        2 => Shapes.Union(Arc(Cx, T + 0.2f, 0.2f, 190, 205), Line(Cx + 0.2f * MathF.Cos(0.61f), T + 0.2f + 0.2f * MathF.Sin(0.61f), L, B), Line(L, B, R + 0.02f, B)),
        3 => Shapes.Union(Arc(Cx, T + 0.185f, 0.185f, 195, 255), Arc(Cx, B - 0.2f, 0.2f, 270, 255)),
        4 => Shapes.Union(Line(R - 0.05f, T, R - 0.05f, B), Line(R - 0.05f, T, L, 0.64f), Line(L, 0.64f, R + 0.04f, 0.64f)),
        5 => Shapes.Union(Line(R, T, L + 0.03f, T), Line(L + 0.03f, T, L, 0.45f), Arc(Cx, B - 0.215f, 0.215f, 218, 292),
            Line(L, 0.45f, Cx + 0.215f * MathF.Cos(3.8f), B - 0.215f + 0.215f * MathF.Sin(3.8f))),
        6 => Shapes.Union(Shapes.Circle(Cx, B - 0.2f, 0.2f).Shell(Stroke), Arc(R + 0.14f, B - 0.2f, R + 0.14f - L, 180, 62)),
        7 => Shapes.Union(Line(L, T, R, T), Line(R, T, Cx - 0.04f, B)),
        8 => Shapes.Union(Shapes.Circle(Cx, T + 0.17f, 0.17f).Shell(Stroke), Shapes.Circle(Cx, B - 0.205f, 0.205f).Shell(Stroke)),
        _ => Build(6).Rotated(180, new Vector2(Cx, 0.5f)),
    };
}
