namespace Gunyard.Desktop;

/// <summary>Whether the save folder can be used, checked before the window opens so a bad one is one clear line.</summary>
public static class SaveDirectoryCheck
{
    /// <summary>Makes the folder when it is missing; returns why it cannot serve, or null when it can.</summary>
    public static string? Problem(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory)) return "The save folder name is empty; give --save-dir a folder.";
        if (File.Exists(directory)) return $"The save folder {directory} is a file, not a folder.";
        try
        {
            Directory.CreateDirectory(directory);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The save folder {directory} cannot be made: {e.Message}";
        }
    }
}
