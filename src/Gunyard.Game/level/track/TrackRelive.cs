using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>A relive point of a track; checkpoints between stages carry a phone booth.</summary>
public sealed record TrackRelive(Vector3 Position, bool Booth);
