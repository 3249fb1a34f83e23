using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>An enemy placeholder on a track: the look, kind and health of the enemy it spawns.</summary>
public sealed class EnemyChoose : Behaviour
{
    public int textureIndex;
    public EnemyType enemyType;
    public int _hp = 1;
    /// <summary>Handed on to the enemy pool, which ignores it: every enemy starts with its gun down.</summary>
    public bool isPlay = true;
}
