/*
 * Tests the painter by reading back what it painted: the alpha summed over a disc, blended
 * colours, the notch of a polygon, a baked distance field and the bytes of a texture. Each test
 * makes its own painter and compares the result with values that follow from geometry or blending
 * arithmetic.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Tests.Art;

public class PixelPainterTests
{
    static float TotalAlpha(PixelPainter p)
    {
        float sum = 0;
        for (int y = 0; y < p.height; y++)
            for (int x = 0; x < p.width; x++) sum += p.GetPixel(x, y).a;
        return sum;
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 30f)]
    public void A_smooth_edged_disc_covers_exactly_its_area(float scale, float degrees)
    {
        var p = new PixelPainter(96, 96);
        // The disc's centre goes to the middle of the canvas. At scale 2 its radius is 30,
        // spanning 18 to 78, so nothing is cut off and the alpha sum can equal the area.
        p.SetView(new Vector2(48, 48), scale, degrees, new Vector2(20, 20));
        p.Fill(Circle(20, 20, 15), Color.white);
        float r = 15 * scale;
        Assert.InRange(TotalAlpha(p), MathF.PI * r * r * 0.995f, MathF.PI * r * r * 1.005f);
        // The rim is a one-pixel ramp, neither a hard stair nor a blur.
        int partial = 0;
        for (int y = 0; y < 96; y++)
            for (int x = 0; x < 96; x++)
                if (p.GetPixel(x, y).a is > 0.02f and < 0.98f) partial++;
        Assert.InRange(partial, MathF.PI * r, 2.5f * MathF.PI * r);
    }

    [Fact]
    public void Translucent_layers_blend_over_what_is_there()
    {
        var p = new PixelPainter(4, 4);
        p.Fill(Box(0, 0, 4, 4), new Color(0, 0, 1, 0.5f));
        p.Fill(Box(0, 0, 4, 4), new Color(1, 0, 0, 0.5f));
        var c = p.GetPixel(1, 1);
        // Alpha is 0.5 + 0.5 * (1 - 0.5) = 0.75. Red contributes 0.5 and blue 0.25, and the stored
        // colour is divided by the alpha.
        Assert.Equal(0.75f, c.a, 3);
        Assert.Equal(0.5f / 0.75f, c.r, 3);
        Assert.Equal(0.25f / 0.75f, c.b, 3);
    }

    [Fact]
    public void Concave_polygons_leave_their_notches_empty()
    {
        var p = new PixelPainter(40, 40);
        p.Fill(Polygon(4, 4, 36, 4, 36, 36, 20, 36, 20, 20, 4, 20), Color.white);
        Assert.Equal(1f, p.GetPixel(10, 10).a);
        Assert.Equal(1f, p.GetPixel(30, 30).a);
        Assert.Equal(0f, p.GetPixel(10, 30).a);
    }

    [Fact]
    public void A_baked_silhouette_matches_the_shape_near_its_edge()
    {
        var shape = Union(Circle(30, 30, 12), Box(30, 24, 40, 12, 4), Star(70, 60, 16, 7, 5, 2));
        var p = new PixelPainter(100, 100);
        var baked = p.Bake(shape, 8);
        for (int i = 0; i < 400; i++)
        {
            // The remainder gives the column and the integer division the row: a 20 by 20 grid
            // from 5 to 90.5.
            var point = new Vector2(5 + i % 20 * 4.5f, 5 + i / 20 * 4.5f);
            float exact = shape.Distance(point);
            if (MathF.Abs(exact) < 8) Assert.InRange(baked.Distance(point), exact - 0.35f, exact + 0.35f);
            else Assert.Equal(MathF.Sign(exact), MathF.Sign(baked.Distance(point)));
        }
    }

    [Fact]
    public void Clear_pixels_take_their_neighbours_colour_so_filtering_keeps_edges_bright()
    {
        var p = new PixelPainter(8, 8);
        p.Fill(Box(0, 0, 4, 8), Color.yellow);
        var texture = p.ToTexture("bleed");
        // Byte offset of pixel (5, 2) at four bytes a pixel: 84. Column 5 is the second clear one
        // past the box edge at x = 4, so the colour has to spread further than one pixel.
        int i = (2 * 8 + 5) * 4;
        Assert.Equal(0, texture.pixels[i + 3]);
        Assert.Equal(255, texture.pixels[i]);
    }
}
