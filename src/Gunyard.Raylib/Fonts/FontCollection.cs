using System.Buffers.Binary;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// Reads the first face out of a TrueType collection (.ttc) as a standalone font file. The font loader only
/// understands single fonts and silently falls back to its built-in Latin font when handed a collection.
/// </summary>
public static class FontCollection
{
    const uint CollectionTag = 0x74746366; // "ttcf"
    const int TableRecordSize = 16;
    const int OffsetTableSize = 12;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The first face of a collection, or <paramref name="data"/> itself when it is a single font.</summary>
    /// <exception cref="InvalidDataException">The collection is cut short or points outside itself.</exception>
    public static byte[] FirstFace(byte[] data)
    {
        if (!IsCollection(data)) return data;
        var span = data.AsSpan();
        Require(data.Length >= 16, "collection header");
        uint fontCount = BinaryPrimitives.ReadUInt32BigEndian(span[8..]);
        Require(fontCount > 0, "font count");
        int face = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[12..]));
        Require(face >= 0 && face + OffsetTableSize <= data.Length, "first face offset");

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(span[(face + 4)..]);
        int recordsEnd = face + OffsetTableSize + tableCount * TableRecordSize;
        Require(recordsEnd <= data.Length, "table records");

        // Header and records first, then each table's bytes, each padded to four bytes.
        long total = OffsetTableSize + tableCount * TableRecordSize;
        for (int i = 0; i < tableCount; i++)
        {
            var (offset, length) = TableAt(span, face, i);
            Require(offset + (long)length <= data.Length, "table bounds");
            total += Pad4(length);
        }

        var output = new byte[total];
        span.Slice(face, OffsetTableSize).CopyTo(output);
        int write = OffsetTableSize + tableCount * TableRecordSize;
        for (int i = 0; i < tableCount; i++)
        {
            int record = face + OffsetTableSize + i * TableRecordSize;
            int outRecord = OffsetTableSize + i * TableRecordSize;
            span.Slice(record, TableRecordSize).CopyTo(output.AsSpan(outRecord));
            var (offset, length) = TableAt(span, face, i);
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(outRecord + 8), (uint)write);
            span.Slice(offset, length).CopyTo(output.AsSpan(write));
            write += Pad4(length);
        }
        return output;
    }

    static (int Offset, int Length) TableAt(ReadOnlySpan<byte> data, int face, int index)
    {
        int record = face + OffsetTableSize + index * TableRecordSize;
        uint offset = BinaryPrimitives.ReadUInt32BigEndian(data[(record + 8)..]);
        uint length = BinaryPrimitives.ReadUInt32BigEndian(data[(record + 12)..]);
        Require(offset <= int.MaxValue && length <= int.MaxValue, "table record");
        return ((int)offset, (int)length);
    }

    static int Pad4(int length) => (length + 3) & ~3;

    static void Require(bool condition, string what)
    {
        if (!condition) throw new InvalidDataException($"Broken font collection ({what}).");
    }
}
