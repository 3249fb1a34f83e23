namespace Gunyard.Engine.Physics;

/// <summary>The two shape families of the narrow phase: a sphere is a capsule with no segment.</summary>
enum ShapeKind
{
    Box,
    Round,
}
