namespace Gunyard.Game.Level;

/// <summary>Kinds of figures a track places.</summary>
public enum EnemyType
{
    Normal = 0,
    Boss = 1,
    Hostage = 2,
}
