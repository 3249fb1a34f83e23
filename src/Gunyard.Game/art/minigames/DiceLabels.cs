/*
 * Supplies the label texture for an amount. Get looks in the cache first and calls Draw on a miss.
 * Nothing is removed from the cache, so callers share one texture per amount and must not alter or
 * release it.
 */
using System.Globalization;
using Gunyard.Art.Painting;
using Gunyard.Engine.Rendering;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art;

/// <summary>"+" and an amount in bold white digits, the label laid on a dice cell; one texture per amount, drawn once.</summary>
public static class DiceLabels
{
    public const int Width = 256;
    public const int Height = 96;
    const float DigitHeight = 58;

    static readonly Dictionary<long, Texture2D> cache = new();

    public static Texture2D Get(long amount)
    {
        if (cache.TryGetValue(amount, out var texture)) return texture;
        texture = Draw(amount);
        cache[amount] = texture;
        return texture;
    }

    static Texture2D Draw(long amount)
    {
        var p = new PixelPainter(Width, Height);
        string text = amount.ToString(CultureInfo.InvariantCulture);
        // Shrinks long numbers to fit 190 pixels, at 0.7 of the height per digit: four digits keep
        // 58, five get about 54.
        float height = Math.Min(DigitHeight, 190f / (text.Length * 0.7f));
        float digitsWidth = text.Length * height * 0.7f;
        float plusX = Width / 2f - digitsWidth / 2f - 16;
        var plus = Union(Line(plusX - 13, Height / 2f, plusX + 13, Height / 2f, 9), Line(plusX, Height / 2f - 13, plusX, Height / 2f + 13, 9));
        var label = plus | DigitFont.Number(text, new System.Numerics.Vector2(Width / 2f + 12, Height / 2f), height);
        // The wider outline goes first, so the light fill leaves a 5 pixel border showing.
        p.Fill(label.Inflate(5f), Palette.TextOutline);
        p.Fill(label, Palette.TextLight);
        return p.ToTexture("DiceLabel/" + text);
    }
}
