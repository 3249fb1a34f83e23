namespace Gunyard.Game.Level;

/// <summary>Whose shot a bullet is.</summary>
public enum BulletType
{
    My = 0,
    Enemy = 1,
}
