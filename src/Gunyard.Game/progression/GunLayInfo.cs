using Gunyard.Engine;

namespace Gunyard.Game.Progression;

/// <summary>One page of the gun list (pistols, or every other kind); its guns go under <see cref="content"/>.</summary>
public sealed class GunLayInfo : Behaviour
{
    public Transform content = null!;
}
