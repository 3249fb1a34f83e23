using Gunyard.Engine;

namespace Gunyard.Game.Progression;

/// <summary>One page of a collection list; its items go under <see cref="content"/>.</summary>
public sealed class LayInfo : Behaviour
{
    public Transform content = null!;
}
