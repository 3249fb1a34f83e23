using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>One level's track as authored: finish, relive points, leap triggers, placeholders and boards.</summary>
public sealed class TrackTemplate
{
    public string Name { get; init; } = "";
    public int Stages { get; set; }
    public int Scene { get; set; }
    public Vector3 Finish { get; set; }
    public List<TrackRelive> Relives { get; } = new();
    public List<TrackLeap> Leaps { get; } = new();
    public List<TrackFigure> Figures { get; } = new();
    public List<TrackObstacle> Obstacles { get; } = new();
    public List<TrackBoard> Boards { get; } = new();
}
