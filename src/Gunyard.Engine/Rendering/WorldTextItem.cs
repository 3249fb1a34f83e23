using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>A text of the world and where it stands: one line unit tall in <see cref="model"/>'s space, centred on its origin.</summary>
public readonly record struct WorldTextItem(TextMesh text, Matrix4x4 model);
