using Gunyard.Engine;

namespace Gunyard.Game.Progression;

/// <summary>The lock objects of one room of the base, in lock order.</summary>
public sealed class Lock
{
    public List<SceneObject> locks = new();
}
