/*
 * Decodes a PNG held in memory into a texture of four bytes per pixel, RGBA. Decode walks the
 * chunks, gathering header, palette, transparency and compressed data, then runs three steps that
 * must keep their order: Inflate unpacks the rows, Unfilter restores their bytes in place, and
 * ToRgba expands them to the output layout. Header.Read validates the sizes and format that the
 * later steps use for their buffer arithmetic. Unusable input surfaces as InvalidDataException,
 * which BundleEntryReader catches to skip the entry.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.Content;

/// <summary>
/// Reads PNG pictures of 8 bits per channel (grey, grey + alpha, RGB, RGBA, palette; transparency chunk
/// included), not interlaced. Anything else is refused with an <see cref="InvalidDataException"/> saying why.
/// </summary>
public static class PngDecoder
{
    /// <summary>Bigger pictures are refused before any memory is taken for them.</summary>
    public const int MaxPixels = 4096 * 4096;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    const byte Grey = 0, Rgb = 2, Palette = 3, GreyAlpha = 4, Rgba = 6;

    public static Texture2D Decode(ReadOnlySpan<byte> png, string name)
    {
        if (!png.StartsWith(Signature)) throw new InvalidDataException("not a PNG picture");
        // A width of 0 means no header has been read yet, since Header.Read refuses empty
        // pictures.
        var header = default(Header);
        byte[]? palette = null;
        byte[]? transparency = null;
        // The picture data may be split over several IDAT chunks; joined in file order they form
        // one zlib stream.
        using var compressed = new MemoryStream();
        int pos = Signature.Length;
        while (true)
        {
            // A chunk takes 12 bytes besides its data: length, type and checksum, 4 each. A file
            // that ends before IEND therefore stops here instead of looping on.
            if (png.Length - pos < 12) throw new InvalidDataException("the picture is cut short");
            uint length = BinaryPrimitives.ReadUInt32BigEndian(png[pos..]);
            // Checked while length is still unsigned, so a huge value cannot turn negative in the
            // int casts below.
            if (length > png.Length - pos - 12) throw new InvalidDataException("the picture is cut short");
            var type = png.Slice(pos + 4, 4);
            var data = png.Slice(pos + 8, (int)length);
            pos += 12 + (int)length;

            if (type.SequenceEqual("IHDR"u8)) header = Header.Read(data);
            else if (header.width == 0) throw new InvalidDataException("the picture does not start with its header");
            else if (type.SequenceEqual("PLTE"u8)) palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) transparency = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(data);
            else if (type.SequenceEqual("IEND"u8)) break;
        }
        if (header.colorType == Palette && palette == null) throw new InvalidDataException("the palette is missing");

        var raw = Inflate(compressed, header);
        Unfilter(raw, header);
        var texture = new Texture2D(header.width, header.height, name);
        ToRgba(raw, header, palette, transparency, texture.pixels);
        return texture;
    }

    static byte[] Inflate(MemoryStream compressed, Header header)
    {
        // One extra byte per row holds its filter. The pixel limit keeps the product within int:
        // the largest case, RGBA at 1 x 16777216, needs 5 * 16777216 = 83886080 bytes.
        var raw = new byte[(header.stride + 1) * header.height];
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        try
        {
            inflater.ReadExactly(raw);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("the image data is shorter than the picture");
        }
        return raw;
    }

    /// <summary>Undoes the per-row filters in place; each row starts with its filter byte.</summary>
    static void Unfilter(byte[] raw, Header header)
    {
        // With 8-bit samples a pixel has as many bytes as channels, so bpp is the distance to the
        // same channel of the pixel on the left.
        int stride = header.stride, bpp = header.channels;
        var zero = new byte[stride];
        for (int y = 0; y < header.height; y++)
        {
            int start = y * (stride + 1);
            byte filter = raw[start];
            var row = raw.AsSpan(start + 1, stride);
            // Rows go top to bottom because up must already be unfiltered. The row above starts at
            // start - stride, just past its own filter byte; the first row uses zeros instead.
            var up = y > 0 ? raw.AsSpan(start - stride, stride) : zero;
            switch (filter)
            {
                case 0:
                    break;
                case 1:
                    // Byte sums wrap modulo 256, as the filters require: 200 + 100 gives 44. The
                    // first pixel has no left neighbour and stays as it is.
                    for (int i = bpp; i < stride; i++) row[i] += row[i - bpp];
                    break;
                case 2:
                    for (int i = 0; i < stride; i++) row[i] += up[i];
                    break;
                case 3:
                    for (int i = 0; i < bpp; i++) row[i] += (byte)(up[i] >> 1);
                    // The sum is taken as int before halving, so 200 and 100 average to 150
                    // without losing the carry.
                    for (int i = bpp; i < stride; i++) row[i] += (byte)((row[i - bpp] + up[i]) >> 1);
                    break;
                case 4:
                    // With nothing to the left, the Paeth predictor comes down to the byte above.
                    for (int i = 0; i < bpp; i++) row[i] += up[i];
                    for (int i = bpp; i < stride; i++) row[i] += (byte)Paeth(row[i - bpp], up[i], up[i - bpp]);
                    break;
                default:
                    throw new InvalidDataException($"row {y} has the unknown filter {filter}");
            }
        }
    }

    /// <summary>
    /// Returns whichever of left (a), above (b) and upper left (c) is nearest to a + b - c. For
    /// 100, 120 and 110 the estimate is 110, so c wins. Ties must go to a, then b, or the decoded
    /// bytes differ from the encoded ones.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void ToRgba(byte[] raw, Header header, byte[]? palette, byte[]? transparency, byte[] rgba)
    {
        int stride = header.stride;
        for (int y = 0; y < header.height; y++)
        {
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var dst = rgba.AsSpan(y * header.width * 4, header.width * 4);
            switch (header.colorType)
            {
                case Rgba:
                    src.CopyTo(dst);
                    break;
                case Rgb:
                    for (int x = 0, s = 0, d = 0; x < header.width; x++, s += 3, d += 4)
                        Put(dst, d, src[s], src[s + 1], src[s + 2], KeyAlpha(transparency, src[s], src[s + 1], src[s + 2], 3));
                    break;
                case GreyAlpha:
                    for (int x = 0, s = 0, d = 0; x < header.width; x++, s += 2, d += 4)
                        Put(dst, d, src[s], src[s], src[s], src[s + 1]);
                    break;
                case Grey:
                    for (int x = 0, d = 0; x < header.width; x++, d += 4)
                        Put(dst, d, src[x], src[x], src[x], KeyAlpha(transparency, src[x], src[x], src[x], 1));
                    break;
                // Only Palette reaches this branch, as Header.Read admits just the five listed
                // types; Decode has already made sure the palette is there.
                default:
                    for (int x = 0, d = 0; x < header.width; x++, d += 4)
                        PutPaletteColor(dst, d, palette!, transparency, src[x]);
                    break;
            }
        }
    }

    static void Put(Span<byte> dst, int d, byte r, byte g, byte b, byte a)
    {
        dst[d] = r;
        dst[d + 1] = g;
        dst[d + 2] = b;
        dst[d + 3] = a;
    }

    /// <summary>Grey and RGB pictures may name one colour (16-bit samples) that is fully transparent.</summary>
    static byte KeyAlpha(byte[]? key, byte r, byte g, byte b, int samples)
    {
        // A key too short for its samples is ignored and the picture stays opaque.
        if (key == null || key.Length < samples * 2) return 255;
        // Samples are big-endian pairs, so the low bytes that 8-bit pixels are compared with sit
        // at 1, 3 and 5.
        bool match = samples == 1
            ? key[1] == r
            : key[1] == r && key[3] == g && key[5] == b;
        return match ? (byte)0 : (byte)255;
    }

    static void PutPaletteColor(Span<byte> dst, int d, byte[] palette, byte[]? alpha, byte index)
    {
        int i = index * 3;
        // Index 5 reads bytes 15 to 17, so it needs a palette of at least 18 bytes.
        if (i + 2 >= palette.Length) throw new InvalidDataException($"palette index {index} is outside the palette");
        // The transparency list may be shorter than the palette; indexes beyond its end are
        // opaque.
        Put(dst, d, palette[i], palette[i + 1], palette[i + 2], alpha != null && index < alpha.Length ? alpha[index] : (byte)255);
    }

    readonly record struct Header(int width, int height, byte colorType, int channels)
    {
        public int stride => width * channels;

        public static Header Read(ReadOnlySpan<byte> data)
        {
            if (data.Length != 13) throw new InvalidDataException("the header is malformed");
            uint width = BinaryPrimitives.ReadUInt32BigEndian(data);
            uint height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
            byte depth = data[8], colorType = data[9];
            // The product is computed in 64 bits: 65536 x 65536 would wrap to 0 in 32 bits and
            // pass the limit. Passing it also makes the int casts below exact.
            if (width == 0 || height == 0 || (ulong)width * height > MaxPixels)
                throw new InvalidDataException($"a picture of {width}x{height} is empty or too large");
            if (data[10] != 0 || data[11] != 0) throw new InvalidDataException("unknown compression or filter method");
            if (data[12] != 0) throw new InvalidDataException("interlaced pictures are not supported");
            int channels = colorType switch
            {
                Grey or Palette => 1,
                GreyAlpha => 2,
                Rgb => 3,
                Rgba => 4,
                _ => throw new InvalidDataException($"unknown colour type {colorType}"),
            };
            if (depth != 8) throw new InvalidDataException($"{depth} bits per sample are not supported (only 8)");
            return new Header((int)width, (int)height, colorType, channels);
        }
    }
}
