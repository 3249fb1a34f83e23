namespace Gunyard.Engine.Rendering;

/// <summary>
/// Copies of one mesh with one material: <see cref="count"/> placements from <see cref="start"/> in
/// <see cref="WorldDrawList.instances"/>, drawn at once.
/// </summary>
public readonly record struct WorldDrawBatch(Mesh mesh, Material material, WorldDrawPass pass, int start, int count);
