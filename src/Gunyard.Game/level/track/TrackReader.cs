/*
 * Turns the text of a track into a TrackTemplate in one pass. Parse makes a TrackLine of each line
 * with content, and Read picks the fields by record kind and stores the result in the template.
 * The first bad record throws out of Parse, so a caller gets a whole track or none; TrackLibrary
 * catches that and stops loading.
 */
namespace Gunyard.Game.Level;

/// <summary>Reads a track file: one record a line, "#" starts a comment.</summary>
public static class TrackReader
{
    public static TrackTemplate Parse(string name, string text)
    {
        var track = new TrackTemplate { Name = name };
        string file = name + ".track";
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trim also drops the "\r" that a Windows line ending leaves after the split.
            string content = lines[i].Trim();
            if (content.Length == 0 || content[0] == '#') continue;
            // Skipped lines count towards i + 1, so the number in an error matches a text
            // editor's.
            Read(track, new TrackLine(file, i + 1, content));
        }
        return track;
    }

    static void Read(TrackTemplate track, TrackLine line)
    {
        // A second "track" or "finish" record overwrites the first, while the other kinds append
        // and keep file order.
        switch (line.Kind)
        {
            case "track":
                track.Stages = line.Int("stages");
                track.Scene = line.Int("scene");
                break;
            case "finish":
                track.Finish = line.Position("at");
                break;
            case "relive":
                track.Relives.Add(new TrackRelive(line.Position("at"), line.Flag("booth")));
                break;
            case "leap":
                track.Leaps.Add(new TrackLeap(line.RequireName(), line.Position("at"), line.Position("land"), line.Position("mid"),
                    line.Text("roll"), line.Flag("turn"), line.Flag("noaim"), line.Flag("arm")));
                break;
            case "enemy":
                track.Figures.Add(new TrackFigure(line.RequireName(), line.Position("at"), line.Float("yaw", 0),
                    line.Enum<EnemyType>("type"), line.Int("look"), line.Int("hp")));
                break;
            case "obs":
                track.Obstacles.Add(new TrackObstacle(line.RequireName(), line.Position("at"), line.Float("yaw", 0), line.Enum<ObsType>("type")));
                break;
            case "reflex":
                track.Boards.Add(new TrackBoard(line.RequireName(), line.Position("at"), line.Float("roll", 0)));
                break;
            default:
                throw line.Bad("kind", $"\"{line.Kind}\" is not a record kind");
        }
    }
}
