using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>One level's point on the level map, with its marks for normal and boss levels, passed or ahead.</summary>
public sealed class PointShow : Behaviour
{
    public int _index;
    public SceneObject? show_normal, normal, show_boss, boss, notBoss, passBoss, current;
}
