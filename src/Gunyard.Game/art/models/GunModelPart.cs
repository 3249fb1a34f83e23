using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art.Models;

/// <summary>One primitive of a gun model: its shape, centre, size and turn (degrees), and which finish it takes.</summary>
readonly record struct GunModelPart(PrimitiveType shape, Vector3 centre, Vector3 size, Vector3 euler, GunFinish finish);
