using System.Diagnostics;
using Gunyard.Engine;

namespace Gunyard.Raylib.Fonts;

/// <summary>Finds a font with Chinese glyphs on this machine, through fontconfig.</summary>
public static class CjkFontLocator
{
    /// <summary>The Debian package that provides the font the game is made for.</summary>
    public const string PackageName = "fonts-wqy-microhei";

    static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
    };

    /// <summary>The best font file for simplified Chinese, or null when there is none.</summary>
    public static string? Find()
    {
        var candidates = ListFontconfig();
        foreach (var known in KnownPaths)
            if (File.Exists(known)) candidates.Add(known);
        return candidates
            .Where(p => File.Exists(p) && IsFontFile(p))
            .OrderBy(Rank)
            .FirstOrDefault();
    }

    /// <summary>Prefer the font the game is laid out with, then any other TrueType face.</summary>
    static int Rank(string path)
    {
        var file = Path.GetFileName(path).ToLowerInvariant();
        if (file.Contains("microhei")) return 0;
        if (file.Contains("wqy")) return 1;
        return file.EndsWith(".otf") ? 3 : 2;
    }

    static bool IsFontFile(string path) =>
        path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) ||
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ||
        path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    static List<string> ListFontconfig()
    {
        var result = new List<string>();
        try
        {
            var info = new ProcessStartInfo("fc-list")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(":lang=zh-cn");
            info.ArgumentList.Add("file");
            using var process = Process.Start(info);
            if (process == null) return result;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            foreach (var line in output.Split('\n'))
            {
                // Lines look like "/usr/share/fonts/.../wqy-microhei.ttc: ".
                var path = line.Trim().TrimEnd(':').Trim();
                if (path.Length > 0) result.Add(path);
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"fc-list is not available ({e.Message}); looking in the usual font folders.");
        }
        return result;
    }
}
