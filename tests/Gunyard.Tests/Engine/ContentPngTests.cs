/*
 * Encodes small generated pictures as PNG, decodes them again and compares the RGBA bytes, then
 * damages encoded files to check the refusals. Encode and the colour type constants come from
 * ContentTestPng. Whatever the colour type, the decoder must return four bytes a pixel.
 */
using Gunyard.Engine.Content;
using static Gunyard.Tests.Engine.ContentTestPng;

namespace Gunyard.Tests.Engine;

public class ContentPngTests
{
    const int W = 7, H = 10; // ten rows: every filter runs twice, over rows that differ

    /// <summary>A picture each colour type can hold exactly: grey types keep r = g = b, opaque types keep a = 255.</summary>
    static byte[] Picture(byte colorType)
    {
        var px = new byte[W * H * 4];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int i = (y * W + x) * 4;
                // The casts wrap around to give uneven values: at x = 1, y = 0 green is -7, stored
                // as 249. That makes the filters work across the byte boundary.
                byte r = (byte)(x * 37 + y * 11), g = (byte)(y * 53 - x * 7), b = (byte)(x * y * 13 + 5);
                byte a = (byte)(255 - x * 20 - y * 3);
                // At most six colours arise, three reds times two greens, so they fit a palette;
                // every third column is transparent.
                if (colorType == Palette) (r, g, b, a) = ((byte)(x % 3 * 100), (byte)(y % 2 * 200), 40, (byte)(x % 3 == 0 ? 0 : 255));
                if (colorType is Grey or GreyAlpha) g = b = r;
                if (colorType is Grey or Rgb) a = 255;
                (px[i], px[i + 1], px[i + 2], px[i + 3]) = (r, g, b, a);
            }
        return px;
    }

    [Theory]
    [InlineData(Grey)]
    [InlineData(GreyAlpha)]
    [InlineData(Rgb)]
    [InlineData(Rgba)]
    [InlineData(Palette)]
    public void Decodes_every_colour_type_through_all_five_filters(byte colorType)
    {
        var expected = Picture(colorType);
        var texture = PngDecoder.Decode(Encode(W, H, expected, colorType), "pic");
        Assert.Equal((W, H, "pic"), (texture.width, texture.height, texture.name));
        Assert.Equal(expected, texture.pixels);
    }

    [Theory]
    [InlineData(Grey, new byte[] { 0, 48 })]
    [InlineData(Rgb, new byte[] { 0, 48, 0, 57, 0, 5 })]
    public void A_colour_key_makes_that_colour_transparent(byte colorType, byte[] key)
    {
        // The key holds two bytes per sample, high byte first, so 0, 48 means 48. The first pixel
        // is set to that colour.
        var px = Picture(colorType);
        (px[0], px[1], px[2]) = colorType == Grey ? ((byte)48, (byte)48, (byte)48) : ((byte)48, (byte)57, (byte)5);
        var texture = PngDecoder.Decode(Encode(W, H, px, colorType, key), "keyed");
        Assert.Equal(0, texture.pixels[3]);
        // The second pixel stays opaque. In the Rgb case it shares blue 5 with the key, so a match
        // needs all three samples.
        Assert.Equal(255, texture.pixels[7]);
    }

    [Theory]
    [InlineData(24, 16, "16 bits per sample are not supported")]
    [InlineData(28, 1, "interlaced pictures are not supported")]
    [InlineData(25, 5, "unknown colour type 5")]
    [InlineData(0, 0, "not a PNG picture")]
    [InlineData(-1, 0, "the picture is cut short")]
    public void Refuses_what_it_cannot_read_and_says_why(int offset, byte value, string reason)
    {
        var png = Encode(W, H, Picture(Rgba));
        // Offsets 24, 25 and 28 are the header's bit depth, colour type and interlace bytes; 0 is
        // in the signature. An offset of -1 cuts the last 20 bytes instead. The header's checksum
        // is not recomputed, yet the specific reason must still be reported.
        if (offset >= 0) png[offset] = value;
        else png = png[..^20];
        var error = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png, "bad"));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Refuses_a_huge_picture_before_taking_memory_for_it()
    {
        var png = Encode(1, 1, [1, 2, 3, 4]);
        // The high byte of the width turns 1 into 0x7F000001; times four bytes a pixel, that no
        // longer fits a 32-bit int.
        png[16] = 0x7F; // width 2 billion
        var error = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png, "huge"));
        Assert.Contains("too large", error.Message);
    }
}
