/*
 * Checks that FontCollection.FirstFace turns a font collection into a single font file that stands
 * on its own. One test builds a tiny collection by hand with Record, one passes a truncated
 * collection and then a plain font, and the last reads an installed collection where the machine
 * has it. Tables parses the resulting bytes without help from the code under test, and
 * AssertStandalone builds on it to check alignment and bounds.
 */
using System.Buffers.Binary;
using System.Text;
using Gunyard.Raylib.Fonts;

namespace Gunyard.Tests.Desktop;

public class FontCollectionTests
{
    const string MicroHei = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";

    /// <summary>
    /// Setting Skip in the constructor makes the runner report the test as skipped, with the
    /// reason, instead of failing where the font is absent.
    /// </summary>
    sealed class NeedsMicroHeiFactAttribute : FactAttribute
    {
        public NeedsMicroHeiFactAttribute()
        {
            if (!File.Exists(MicroHei)) Skip = $"{MicroHei} is not installed (apt-get install fonts-wqy-microhei)";
        }
    }

    /// <summary>The tables of a single font file: tag, offset, length.</summary>
    static List<(string Tag, int Offset, int Length)> Tables(byte[] font)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var tables = new List<(string, int, int)>();
        for (int i = 0; i < count; i++)
        {
            // Records of 16 bytes follow the 12-byte header, so the second starts at 28. Bytes 4
            // to 7 of a record, its checksum, are not read.
            var record = font.AsSpan(12 + i * 16);
            tables.Add((Encoding.ASCII.GetString(record[..4]),
                (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..])));
        }
        return tables;
    }

    static void AssertStandalone(byte[] face)
    {
        Assert.False(FontCollection.IsCollection(face));
        foreach (var (tag, offset, length) in Tables(face))
        {
            Assert.True(offset % 4 == 0, $"{tag} is not aligned");
            Assert.True(offset + length <= face.Length, $"{tag} runs past the end");
        }
    }

    [Fact]
    public void The_first_face_of_a_collection_becomes_a_font_file_with_the_same_tables()
    {
        // A collection of one face with two tables, the second placed before the first.
        var ttc = new byte[96];
        var s = ttc.AsSpan();
        Encoding.ASCII.GetBytes("ttcf").CopyTo(s);
        BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(s[8..], 1);
        // The face's header starts at 16, which puts its table count at 20 and its records at 16 +
        // 12 = 28 and at 44.
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], 16);
        BinaryPrimitives.WriteUInt32BigEndian(s[16..], 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(s[20..], 2);
        // Offsets count from the start of the whole collection, so FirstFace has to rewrite them.
        // The lengths 5 and 9 are not multiples of four, which makes the alignment check
        // meaningful.
        Record(ttc, 28, "cmap", 80, 5);
        Record(ttc, 44, "glyf", 64, 9);
        "CMAPS"u8.CopyTo(s[80..]);
        "GLYPHDATA"u8.CopyTo(s[64..]);

        var face = FontCollection.FirstFace(ttc);

        AssertStandalone(face);
        var tables = Tables(face);
        Assert.Equal(new[] { "cmap", "glyf" }, tables.Select(t => t.Tag));
        Assert.Equal("CMAPS", Encoding.ASCII.GetString(face, tables[0].Offset, tables[0].Length));
        Assert.Equal("GLYPHDATA", Encoding.ASCII.GetString(face, tables[1].Offset, tables[1].Length));
    }

    static void Record(byte[] file, int at, string tag, int offset, int length)
    {
        Encoding.ASCII.GetBytes(tag).CopyTo(file, at);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 8), (uint)offset);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 12), (uint)length);
    }

    [Fact]
    public void A_cut_short_collection_is_refused_and_a_single_font_passes_through()
    {
        var broken = new byte[20];
        "ttcf"u8.CopyTo(broken);
        BinaryPrimitives.WriteUInt32BigEndian(broken.AsSpan(8), 1);
        // The face is said to start at 4000, far beyond the 20 bytes there are.
        BinaryPrimitives.WriteUInt32BigEndian(broken.AsSpan(12), 4000);
        Assert.Throws<InvalidDataException>(() => FontCollection.FirstFace(broken));

        var single = new byte[] { 0, 1, 0, 0, 0, 0 };
        Assert.Same(single, FontCollection.FirstFace(single));
    }

    [NeedsMicroHeiFact]
    public void The_installed_microhei_collection_yields_a_complete_truetype_face()
    {
        var ttc = File.ReadAllBytes(MicroHei);
        Assert.True(FontCollection.IsCollection(ttc));

        var face = FontCollection.FirstFace(ttc);

        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(face));
        AssertStandalone(face);
        var tags = Tables(face).Select(t => t.Tag).ToHashSet();
        // The first set holds the tags that must be present; further tags in the face are allowed.
        Assert.Superset(new HashSet<string> { "cmap", "glyf", "head", "hmtx", "loca", "name" }, tags);
        Assert.True(face.Length < ttc.Length);
    }
}
