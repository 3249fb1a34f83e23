using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// The characters the font must hold: printable ASCII, common Chinese punctuation, everything in the design
/// data files, every string literal of the game's assemblies, and what the game registered in
/// <see cref="TextGlyphs"/>.
/// </summary>
public static class GlyphCollector
{
    const string Punctuation = "，。！？、：；“”‘’（）《》【】「」『』…—～·％＋－×÷＝＜＞￥　０１２３４５６７８９";
    static readonly string[] TextExtensions = { ".csv", ".json", ".txt", ".tsv" };

    public static HashSet<int> Collect(string? dataDirectory, IEnumerable<string> assemblyFiles)
    {
        var set = new HashSet<int>();
        for (int c = 32; c < 127; c++) set.Add(c);
        AddText(set, Punctuation);
        if (dataDirectory != null && Directory.Exists(dataDirectory))
            foreach (var file in Directory.EnumerateFiles(dataDirectory, "*", SearchOption.AllDirectories))
                if (TextExtensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                    AddText(set, File.ReadAllText(file));
        foreach (var file in assemblyFiles) AddLiterals(set, file);
        TextGlyphs.CopyTo(set);
        return set;
    }

    /// <summary>The game's own assemblies beside the program (loaded or not yet).</summary>
    public static IEnumerable<string> GameAssemblies() =>
        Directory.EnumerateFiles(AppContext.BaseDirectory, "Gunyard*.dll");

    public static void AddText(ISet<int> set, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32) set.Add(rune.Value);
    }

    /// <summary>Every string literal in the assembly's metadata (its user-string heap).</summary>
    static void AddLiterals(ISet<int> set, string assemblyFile)
    {
        try
        {
            using var stream = File.OpenRead(assemblyFile);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata) return;
            var reader = pe.GetMetadataReader();
            if (reader.GetHeapSize(HeapIndex.UserString) <= 1) return;
            for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
                AddText(set, reader.GetUserString(handle));
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the texts of {Path.GetFileName(assemblyFile)}: {e.Message}");
        }
    }
}
