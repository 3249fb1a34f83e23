using System.Runtime.CompilerServices;

namespace Gunyard.Engine.Physics;

/// <summary>The fixed room for a manifold's points, kept inside the manifold so contacts never allocate.</summary>
[InlineArray(ContactManifold.MaxPoints)]
struct ManifoldPoints
{
    ManifoldPoint first;
}
