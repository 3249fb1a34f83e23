using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>A reflector board: shots and the aim line bounce off it; <see cref="Roll"/> tilts it about the run's side axis.</summary>
public sealed record TrackBoard(string Name, Vector3 Position, float Roll);
