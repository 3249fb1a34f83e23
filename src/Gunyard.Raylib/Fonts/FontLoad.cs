using System.Runtime.ExceptionServices;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// Finds the Chinese font and bakes its glyphs on a worker from the program's start, so the window's first frame
/// does not wait for it: finding runs fontconfig, baking rasterises a few thousand characters. The window waits
/// for the worker once, before its first frame.
/// </summary>
public sealed class FontLoad
{
    readonly string? dataDirectory;
    readonly Thread worker;
    readonly ManualResetEventSlim searched = new();
    string? fontPath;
    byte[]? face;
    HashSet<int>? codepoints;
    GlyphBake? bake;
    ExceptionDispatchInfo? failure;

    FontLoad(string? dataDirectory)
    {
        this.dataDirectory = dataDirectory;
        worker = new Thread(Run) { IsBackground = true, Name = "Font bake" };
        worker.Start();
    }

    /// <summary>Starts finding and baking; <paramref name="dataDirectory"/> holds the design data whose texts need glyphs.</summary>
    public static FontLoad Start(string? dataDirectory) => new(dataDirectory);

    /// <summary>The font file found, or null when the machine has none with Chinese glyphs (waits for the search).</summary>
    public string? FontPath
    {
        get
        {
            searched.Wait();
            return fontPath;
        }
    }

    /// <summary>The baked font with its atlas uploaded: call with the window open, once <see cref="FontPath"/> was found.</summary>
    /// <exception cref="InvalidDataException">The font file could not be read.</exception>
    /// <exception cref="IOException">The font file could not be read.</exception>
    internal GameFont Finish()
    {
        worker.Join();
        failure?.Throw();
        return new GameFont(face!, codepoints!, bake!);
    }

    void Run()
    {
        try
        {
            fontPath = CjkFontLocator.Find();
        }
        finally
        {
            searched.Set();
        }
        if (fontPath == null) return;
        try
        {
            codepoints = GlyphCollector.Collect(dataDirectory, GlyphCollector.GameAssemblies());
            face = FontCollection.FirstFace(File.ReadAllBytes(fontPath));
            bake = GlyphBake.Run(face, GameFont.Sorted(codepoints), GameFont.BakeSize);
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
    }
}
