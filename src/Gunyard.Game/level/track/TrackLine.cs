/*
 * Splits one record of a track into tokens when constructed, then converts a field to its type
 * only when a getter asks for it. TrackReader builds one per record and calls the getters that its
 * kind needs, so a field nobody asks for goes unchecked. Failed lookups and conversions go through
 * Bad, which gives their messages one shape.
 */
using System.Globalization;
using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>
/// One line of a track file: a kind, an optional name, then "key=value" fields and bare flags. A missing or bad
/// field throws a <see cref="TrackFormatException"/> naming the file, the line and the field.
/// </summary>
public sealed class TrackLine
{
    readonly string file;
    readonly Dictionary<string, string> fields = new();
    readonly HashSet<string> flags = new();

    public TrackLine(string file, int number, string text)
    {
        this.file = file;
        Number = number;
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Text must hold at least one token; TrackReader skips blank lines before it gets here.
        Kind = tokens[0];
        for (int i = 1; i < tokens.Length; i++)
        {
            int eq = tokens[i].IndexOf('=');
            // A repeated key keeps its last value. Only the second token can be the name, so flags
            // come later: in "relive at=1,2,3 booth" booth is a flag, but right after the kind it
            // would become Name.
            if (eq > 0) fields[tokens[i][..eq]] = tokens[i][(eq + 1)..];
            else if (i == 1) Name = tokens[i];
            else flags.Add(tokens[i]);
        }
    }

    public int Number { get; }
    public string Kind { get; }
    public string Name { get; } = "";

    public string RequireName() => Name.Length > 0 ? Name : throw Bad("name", "missing");

    public bool Flag(string flag) => flags.Contains(flag);

    public string Text(string key) => fields.TryGetValue(key, out var v) ? v : throw Bad(key, "missing");

    public int Int(string key) => int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
        ? v : throw Bad(key, $"\"{Text(key)}\" is not a whole number");

    public float Float(string key, float fallback) => fields.ContainsKey(key) ? Number3(key, Text(key)) : fallback;

    public Vector3 Position(string key)
    {
        string[] parts = Text(key).Split(',');
        if (parts.Length != 3) throw Bad(key, $"\"{Text(key)}\" is not x,y,z");
        return new Vector3(Number3(key, parts[0]), Number3(key, parts[1]), Number3(key, parts[2]));
    }

    /// <summary>
    /// TryParse also accepts digits, so IsDefined is needed to reject a number that no member has.
    /// </summary>
    public T Enum<T>(string key) where T : struct, Enum =>
        System.Enum.TryParse(Text(key), out T v) && System.Enum.IsDefined(v) ? v : throw Bad(key, $"\"{Text(key)}\" is not a {typeof(T).Name}");

    float Number3(string key, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : throw Bad(key, $"\"{text}\" is not a number");

    public TrackFormatException Bad(string key, string problem) => new($"{file} line {Number}, {key}: {problem}");
}
