using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>The meshes and materials the world draw list uses for lines, ground shadows and particles.</summary>
static class WorldShapes
{
    /// <summary>A unit band along +Y from 0 to 1, 1 wide along X, facing -Z.</summary>
    public static readonly Mesh LineSegment = Band();

    /// <summary>A unit disc picture lying flat, facing up.</summary>
    public static readonly Mesh GroundQuad = Ground();

    public static readonly Texture2D SoftDot = TexturePainter.SoftDot(64, "ShadowDot");

    public static readonly Material Shadow = new("BlobShadow")
    {
        color = new Color(0.03f, 0.05f, 0.14f),
        mainTexture = SoftDot,
        transparent = true,
        unlit = true,
    };

    public static readonly Material Line = new("Line") { unlit = true, doubleSided = true, transparent = true };

    static Mesh Band() => new("LineSegment")
    {
        vertices = new[] { new Vector3(-0.5f, 0, 0), new Vector3(0.5f, 0, 0), new Vector3(0.5f, 1, 0), new Vector3(-0.5f, 1, 0) },
        normals = new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ },
        uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
        triangles = new[] { 0, 2, 1, 0, 3, 2 },
    };

    static Mesh Ground() => new("GroundQuad")
    {
        vertices = new[] { new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, -0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(-0.5f, 0, 0.5f) },
        normals = new[] { Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY },
        uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
        triangles = new[] { 0, 2, 1, 0, 3, 2 },
    };
}
