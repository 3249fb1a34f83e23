using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>An enemy placeholder: its name picks the model variant; look, kind and health go to the enemy it spawns.</summary>
public sealed record TrackFigure(string Name, Vector3 Position, float Yaw, EnemyType Type, int Look, int Hp);
