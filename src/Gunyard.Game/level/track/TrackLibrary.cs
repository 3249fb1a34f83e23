using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The level tracks, "Road_01.track" on, read from the data folder in level order until a number is missing.</summary>
public static class TrackLibrary
{
    public const string Folder = "tracks";

    public static string FileName(int index) => $"Road_{index + 1:00}";

    /// <summary>Every track that reads cleanly; a bad one is logged with its file, line and field and ends the list.</summary>
    public static List<TrackTemplate> Load()
    {
        var tracks = new List<TrackTemplate>();
        string folder = Path.Combine(ConfigLoader.DataFolder, Folder);
        for (int i = 0; ; i++)
        {
            string path = Path.Combine(folder, FileName(i) + ".track");
            if (!File.Exists(path)) break;
            try
            {
                tracks.Add(TrackReader.Parse(FileName(i), File.ReadAllText(path)));
            }
            catch (Exception e) when (e is TrackFormatException or IOException)
            {
                Log.Error($"关卡数据错误: {e.Message}");
                break;
            }
        }
        return tracks;
    }
}
