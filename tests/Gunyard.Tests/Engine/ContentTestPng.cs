/*
 * Turns RGBA pixels into the bytes of a PNG file, so that tests can feed a decoder pictures of a
 * known content. Encode repacks the pixels into rows of the chosen colour type, collecting a
 * palette on the way if one is needed, and then writes the chunks in the order the format demands.
 * The pixel data passes through Filter and then Compress before Chunk frames it. Filter works on
 * the finished, unfiltered rows, so all of them must be packed first.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gunyard.Tests.Engine;

/// <summary>A small PNG writer for tests: 8-bit pictures of any colour type, rows filtered in turn with filters 0 to 4.</summary>
static class ContentTestPng
{
    public const byte Grey = 0, Rgb = 2, Palette = 3, GreyAlpha = 4, Rgba = 6;

    /// <summary>Encodes <paramref name="rgba"/> (top row first) as <paramref name="colorType"/>; the pixels must fit that type.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba, byte colorType = Rgba, byte[]? colourKey = null)
    {
        var palette = new List<uint>();
        // Samples are 8 bits wide, so this is also the number of bytes per pixel that Filter steps
        // back by.
        int channels = colorType switch { Grey or Palette => 1, GreyAlpha => 2, Rgb => 3, _ => 4 };
        var rows = new byte[height][];
        for (int y = 0; y < height; y++)
        {
            rows[y] = new byte[width * channels];
            for (int x = 0; x < width; x++)
            {
                int s = (y * width + x) * 4, d = x * channels;
                byte r = rgba[s], g = rgba[s + 1], b = rgba[s + 2], a = rgba[s + 3];
                switch (colorType)
                {
                    case Grey: rows[y][d] = r; break;
                    case GreyAlpha: rows[y][d] = r; rows[y][d + 1] = a; break;
                    case Rgb: rows[y][d] = r; rows[y][d + 1] = g; rows[y][d + 2] = b; break;
                    // Read big-endian, red lands in the top byte and alpha in the lowest, which is
                    // the layout the PLTE and tRNS shifts below take apart.
                    case Palette: rows[y][d] = PaletteIndex(palette, BinaryPrimitives.ReadUInt32BigEndian(rgba.AsSpan(s))); break;
                    default: rgba.AsSpan(s, 4).CopyTo(rows[y].AsSpan(d)); break;
                }
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colorType;
        Chunk(png, "IHDR", header);
        // The palette is complete only after the pixel loop, and PLTE has to come before tRNS and
        // both before IDAT.
        if (colorType == Palette)
        {
            Chunk(png, "PLTE", palette.SelectMany(c => new[] { (byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8) }).ToArray());
            Chunk(png, "tRNS", palette.Select(c => (byte)c).ToArray());
        }
        if (colourKey != null) Chunk(png, "tRNS", colourKey);
        Chunk(png, "IDAT", Compress(Filter(rows, channels)));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Finds the colour or appends it. The index must fit a byte, so a picture may hold at most 256
    /// distinct colours, alpha included.
    /// </summary>
    static byte PaletteIndex(List<uint> palette, uint colour)
    {
        int i = palette.IndexOf(colour);
        if (i < 0)
        {
            palette.Add(colour);
            i = palette.Count - 1;
        }
        return (byte)i;
    }

    static byte[] Filter(byte[][] rows, int bpp)
    {
        using var raw = new MemoryStream();
        for (int y = 0; y < rows.Length; y++)
        {
            // A picture needs at least five rows to exercise all the filters.
            int filter = y % 5;
            raw.WriteByte((byte)filter);
            var row = rows[y];
            for (int i = 0; i < row.Length; i++)
            {
                // Neighbours left of or above the picture count as zero, as the format prescribes.
                int a = i >= bpp ? row[i - bpp] : 0;
                int b = y > 0 ? rows[y - 1][i] : 0;
                int c = i >= bpp && y > 0 ? rows[y - 1][i - bpp] : 0;
                int predicted = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => Paeth(a, b, c) };
                // The cast wraps modulo 256: 10 predicted as 200 is stored as 66, and the decoder
                // gets 66 + 200 = 266, again 10.
                raw.WriteByte((byte)(row[i] - predicted));
            }
        }
        return raw.ToArray();
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, so b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // The inner stream must be closed before the bytes are taken, as closing it writes the
        // last block and the checksum.
        using (var z = new ZLibStream(output, CompressionLevel.Optimal)) z.Write(data);
        return output.ToArray();
    }

    /// <summary>Writes a chunk; the checksum is left zero, as the decoder relies on the zlib checksum instead.</summary>
    static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        png.Write(System.Text.Encoding.ASCII.GetBytes(type));
        png.Write(data);
        png.Write(new byte[4]);
    }
}
