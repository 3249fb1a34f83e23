using System.Globalization;

namespace Gunyard.Raylib;

/// <summary>
/// Where the window was and how big, kept in a small text file ("x y width height") beside the save so the next
/// run opens it there. A missing or unreadable file just means the default placement.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.txt";

    /// <summary>The smallest window the game opens at: the canvas at 5/8 scale.</summary>
    public const int MinWidth = 450, MinHeight = 800;

    /// <summary>The largest 9:16 size whose height fits 90% of the screen's, never below 450 x 800.</summary>
    public static (int Width, int Height) DefaultSize(int screenHeight)
    {
        int height = Math.Max(MinHeight, (int)(screenHeight * 0.9f));
        return (height * 9 / 16, height);
    }

    public int CentreX => X + Width / 2;

    public static WindowPlacement? Load(string? path)
    {
        if (path == null) return null;
        try
        {
            var parts = File.ReadAllText(path).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 4) return null;
            var n = new int[4];
            for (int i = 0; i < 4; i++)
                if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i])) return null;
            return n[2] >= MinWidth / 2 && n[3] >= MinHeight / 2 ? new WindowPlacement(n[0], n[1], n[2], n[3]) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the file; a folder that cannot be written only costs the placement.</summary>
    public void Save(string? path)
    {
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(path, string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Gunyard.Engine.Log.Warning($"The window's place could not be kept in {path}: {e.Message}");
        }
    }
}
