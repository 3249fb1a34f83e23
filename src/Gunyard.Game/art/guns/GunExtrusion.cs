using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art.Guns;

/// <summary>
/// Turns the parts of a gun drawing into slabs: each part's outline sampled on a fine grid, row by row, and
/// pushed out to both sides. Parts drawn later stand a little prouder, so the model seen from the side shows the
/// picture's overlaps. Sketch y grows down; the mesh has y up, the muzzle towards +X, centred on the drawing.
/// </summary>
sealed class GunExtrusion
{
    /// <summary>Sketch units per grid cell: fine enough that a slanted grip does not step visibly.</summary>
    const float Cell = 0.75f;
    const float ThinnestPart = 7f, ThickestPart = 16f;

    readonly Rect bounds;
    readonly float unit;
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<int> triangles = new();

    /// <param name="bounds">The whole drawing's bounds, in sketch units.</param>
    /// <param name="unit">Model units per sketch unit.</param>
    public GunExtrusion(Rect bounds, float unit)
    {
        this.bounds = bounds;
        this.unit = unit;
    }

    /// <summary>Thickness of the <paramref name="index"/>-th of <paramref name="count"/> parts, in sketch units.</summary>
    public static float Thickness(int index, int count) =>
        count <= 1 ? ThickestPart : ThinnestPart + (ThickestPart - ThinnestPart) * index / (count - 1);

    public void Add(Gunyard.Art.Painting.Shape shape, float thickness)
    {
        var area = shape.Bounds;
        int columns = (int)MathF.Ceiling(area.width / Cell) + 1, rows = (int)MathF.Ceiling(area.height / Cell) + 1;
        var filled = new bool[rows, columns];
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < columns; i++)
                filled[j, i] = shape.Distance(new Vector2(area.xMin + (i + 0.5f) * Cell, area.yMin + (j + 0.5f) * Cell)) <= 0;
        float half = thickness / 2;
        for (int j = 0; j < rows; j++)
        {
            float top = area.yMin + j * Cell, bottom = top + Cell;
            for (int i = 0; i < columns; i++)
            {
                if (!filled[j, i]) continue;
                int start = i;
                while (i + 1 < columns && filled[j, i + 1]) i++;
                float left = area.xMin + start * Cell, right = area.xMin + (i + 1) * Cell;
                Slab(left, right, top, bottom, half);
                Caps(filled, j, start, i, area.xMin, top, bottom, half);
            }
        }
    }

    /// <summary>Front, back and the two ends of one run of cells.</summary>
    void Slab(float left, float right, float top, float bottom, float half)
    {
        Face(new(left, top, half), new(right, top, half), new(right, bottom, half), new(left, bottom, half), Vector3.UnitZ);
        Face(new(left, top, -half), new(right, top, -half), new(right, bottom, -half), new(left, bottom, -half), -Vector3.UnitZ);
        Face(new(left, top, -half), new(left, top, half), new(left, bottom, half), new(left, bottom, -half), -Vector3.UnitX);
        Face(new(right, top, -half), new(right, top, half), new(right, bottom, half), new(right, bottom, -half), Vector3.UnitX);
    }

    /// <summary>The run's upper and lower walls wherever the row above or below leaves it open.</summary>
    void Caps(bool[,] filled, int row, int first, int last, float x0, float top, float bottom, float half)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            int other = row + side;
            float y = side < 0 ? top : bottom;
            var normal = side < 0 ? Vector3.UnitY : -Vector3.UnitY; // sketch y grows down
            for (int i = first; i <= last; i++)
            {
                if (other >= 0 && other < filled.GetLength(0) && filled[other, i]) continue;
                int start = i;
                while (i + 1 <= last && !(other >= 0 && other < filled.GetLength(0) && filled[other, i + 1])) i++;
                float left = x0 + start * Cell, right = x0 + (i + 1) * Cell;
                Face(new(left, y, -half), new(right, y, -half), new(right, y, half), new(left, y, half), normal);
            }
        }
    }

    /// <summary>A quad given in sketch units (y down), stored in model units (y up) facing <paramref name="normal"/>.</summary>
    void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var n = new Vector3(normal.X, -normal.Y, normal.Z);
        int first = positions.Count;
        foreach (var corner in new[] { a, b, c, d })
        {
            positions.Add(new Vector3(corner.X - bounds.center.X, bounds.center.Y - corner.Y, corner.Z) * unit);
            normals.Add(n);
        }
        Triangle(first, first + 1, first + 2, n);
        Triangle(first, first + 2, first + 3, n);
    }

    void Triangle(int a, int b, int c, Vector3 normal)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(face, normal) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    public bool isEmpty => triangles.Count == 0;

    public Mesh Build(string name) => new(name)
    {
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = new Vector2[positions.Count],
        triangles = triangles.ToArray(),
    };
}
