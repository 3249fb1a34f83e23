using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The aim line: world points joined by thin glowing bars, drawn in the order given (origin, first end, bounce end).
/// With fewer than two points nothing shows.
/// </summary>
public sealed class AimLine : Behaviour
{
    const int MaxPoints = 3;
    const float Width = 0.05f;
    static readonly Material Bright = Shapes.Glow("AimLine", Color.Hex(0xFF3B30));

    readonly Vector3[] points = new Vector3[MaxPoints];
    readonly SceneObject?[] bars = new SceneObject?[MaxPoints - 1];
    int count;

    public int positionCount
    {
        get => count;
        set => count = Math.Clamp(value, 0, MaxPoints);
    }

    public void SetPosition(int index, Vector3 point)
    {
        if (index >= 0 && index < count) points[index] = point;
    }

    public Vector3 GetPosition(int index) => points[index];

    protected override void Awake()
    {
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = Shapes.Box(transform, "Bar" + i, Vector3.Zero, Vector3.One, Bright);
            bar.SetActive(false);
            bars[i] = bar;
        }
    }

    /// <summary>Bars are placed in world space after the frame's moves, so the line sits exactly on the gun.</summary>
    protected override void LateUpdate()
    {
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = bars[i]!;
            bool shown = i + 1 < count && points[i] != points[i + 1];
            if (bar.activeSelf != shown) bar.SetActive(shown);
            if (!shown) continue;
            var from = points[i];
            var to = points[i + 1];
            var t = bar.transform;
            t.position = (from + to) / 2;
            t.rotation = Transform.LookRotation(Vector3.Normalize(to - from), MathF.Abs(Vector3.Normalize(to - from).Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY);
            var scale = Vector3.One / Lossy(t.parent);
            t.localScale = new Vector3(Width * scale.X, Width * scale.Y, Vector3.Distance(from, to) * scale.Z);
        }
    }

    static Vector3 Lossy(Transform? parent) => parent?.lossyScale ?? Vector3.One;
}
