/*
 * Checks the faceted version of each primitive mesh, triangle by triangle: the three corners must
 * share one normal, and in solid shapes it must point away from the centre. Shared normals are
 * what give a facet its flat shading.
 */
using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Rendering;

public class FacetedMeshTests
{
    /// <summary>
    /// Taken from the enum, so a new primitive type is tested without an edit here.
    /// </summary>
    public static TheoryData<PrimitiveType> Shapes() => new(Enum.GetValues<PrimitiveType>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_facet_faces_out_with_one_normal_for_its_three_corners(PrimitiveType type)
    {
        var mesh = PrimitiveMeshes.GetFaceted(type);
        var smooth = PrimitiveMeshes.Get(type);
        // Making facets may drop triangles of the smooth mesh but must not add any.
        Assert.True(mesh.triangles.Length <= smooth.triangles.Length);
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var n = mesh.normals[t[i]];
            Assert.Equal(n, mesh.normals[t[i + 1]]);
            Assert.Equal(n, mesh.normals[t[i + 2]]);
            var front = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle with almost no area has no direction worth testing. For the rest, the sum
            // of the corners points from the origin to the middle of the facet, so a positive
            // product with the normal means outwards.
            if (front.LengthSquared() < 1e-12f) continue;
            // Faces out of a shape centred on the origin (the flat ones face their own way).
            if (type is not (PrimitiveType.Plane or PrimitiveType.Quad))
                Assert.True(Vector3.Dot(n, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) > 0, $"{type} facet {i / 3} faces inwards");
        }
    }
}
