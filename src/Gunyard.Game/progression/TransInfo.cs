using Gunyard.Engine;

namespace Gunyard.Game.Progression;

/// <summary>The things of one room of the base, in thing order.</summary>
public sealed class TransInfo
{
    public List<Transform> pos = new();
}
