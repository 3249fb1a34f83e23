using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Art.Models;

/// <summary>
/// Chunky 3D digits 1 to 6 for the dice board, built from rounded bars like a seven-segment display: a gold face
/// on a darker body, one unit high, standing in the XY plane and facing -Z.
/// </summary>
public static class DigitModels
{
    static readonly Color Face = Color.Hex(0xFFD23C);
    static readonly Color Body = Color.Hex(0xD9780B);
    const float Bar = 0.2f;
    const float Depth = 0.22f;
    const float Half = 0.3f;

    // Segments: top, upper right, lower right, bottom, lower left, upper left, middle.
    static readonly bool[][] Lit =
    {
        new[] { false, true, true, false, false, false, false },
        new[] { true, true, false, true, true, false, true },
        new[] { true, true, true, true, false, false, true },
        new[] { false, true, true, false, false, true, true },
        new[] { true, false, true, true, false, true, true },
        new[] { true, false, true, true, true, true, true },
    };

    public static SceneObject Build(int value, Transform parent, int layer)
    {
        var root = SceneObject.Create("Num" + value, parent);
        root.layer = layer;
        var lit = Lit[value - 1];
        for (int s = 0; s < lit.Length; s++)
        {
            if (!lit[s]) continue;
            var (centre, size) = Segment(s);
            Part(root.transform, centre, size, Body, layer);
            Part(root.transform, centre + new Vector3(0, 0, -Depth / 2), new Vector3(size.X * 0.8f, size.Y * 0.8f, 0.04f), Face, layer);
        }
        return root;
    }

    static (Vector3 Centre, Vector3 Size) Segment(int s)
    {
        var across = new Vector3(2 * Half + Bar, Bar, Depth);
        var down = new Vector3(Bar, 0.5f + Bar, Depth);
        return s switch
        {
            0 => (new Vector3(0, 0.5f, 0), across),
            1 => (new Vector3(Half, 0.25f, 0), down),
            2 => (new Vector3(Half, -0.25f, 0), down),
            3 => (new Vector3(0, -0.5f, 0), across),
            4 => (new Vector3(-Half, -0.25f, 0), down),
            5 => (new Vector3(-Half, 0.25f, 0), down),
            _ => (Vector3.Zero, across),
        };
    }

    static void Part(Transform parent, Vector3 at, Vector3 size, Color color, int layer)
    {
        var go = SceneObject.Create("Bar", parent);
        go.layer = layer;
        go.transform.localPosition = at;
        go.transform.localScale = size;
        MeshRenderer.AddTo(go, PrimitiveType.Cube, color);
    }
}
