/*
 * Unshares the corners of a mesh so each triangle can carry one flat normal, building a new mesh
 * and leaving the source unchanged.
 */
using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>Turns a smooth mesh into a faceted one: every triangle gets its own corners and its face's normal.</summary>
static class MeshFacets
{
    public static Mesh Split(Mesh smooth)
    {
        var tris = smooth.triangles;
        var src = smooth.vertices;
        var srcUv = smooth.uv;
        var positions = new Vector3[tris.Length];
        var normals = new Vector3[tris.Length];
        var uv = new Vector2[tris.Length];
        var indices = new int[tris.Length];
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            var face = Vector3.Cross(src[tris[i + 1]] - src[tris[i]], src[tris[i + 2]] - src[tris[i]]);
            // A sliver with almost no area has no usable direction, and normalizing zero gives
            // NaN, so it points up.
            var n = face.LengthSquared() > 1e-12f ? Vector3.Normalize(face) : Vector3.UnitY;
            for (int k = 0; k < 3; k++)
            {
                positions[i + k] = src[tris[i + k]];
                normals[i + k] = n;
                // An empty uv array is allowed; corners then get (0, 0).
                uv[i + k] = tris[i + k] < srcUv.Length ? srcUv[tris[i + k]] : Vector2.Zero;
                // Two triangles sharing an edge go from 4 vertices to 6, indexed 0 to 5.
                indices[i + k] = i + k;
            }
        }
        return new Mesh(smooth.name + "Faceted") { vertices = positions, normals = normals, uv = uv, triangles = indices };
    }
}
