using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>An obstacle placeholder: a trap or a shop door.</summary>
public sealed record TrackObstacle(string Name, Vector3 Position, float Yaw, ObsType Type);
