using System.Text;

namespace Gunyard.Engine.Content;

/// <summary>A text file of a bundle: its bytes and their UTF-8 reading (without a byte-order mark).</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble)) span = span[Encoding.UTF8.Preamble.Length..];
        text = Encoding.UTF8.GetString(span);
    }

    public string name { get; }
    public string text { get; }
    public byte[] bytes { get; }

    public override string ToString() => $"TextAsset({name})";
}
