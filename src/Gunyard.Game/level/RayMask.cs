using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>What the hero's rays and shots can strike: everything but himself, the road and the leap triggers.</summary>
public static class RayMask
{
    public const int Targets = Physics.DefaultRaycastLayers & ~(1 << LayerId.Jump) & ~(1 << LayerId.Player) & ~(1 << LayerId.Ground);
}
