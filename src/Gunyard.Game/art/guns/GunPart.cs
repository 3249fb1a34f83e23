using Gunyard.Art.Painting;

namespace Gunyard.Game.Art.Guns;

/// <summary>One piece of a gun drawing, painted in list order.</summary>
readonly record struct GunPart(Shape shape, GunRole role);
