/*
 * Holds two corners exactly as given and derives the rest on each read; they are not reordered, so
 * swapped corners give a negative size.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly struct Bounds
{
    public Bounds(Vector3 min, Vector3 max)
    {
        this.min = min;
        this.max = max;
    }

    public Vector3 min { get; }
    public Vector3 max { get; }
    public Vector3 center => (min + max) * 0.5f;
    public Vector3 size => max - min;
    public Vector3 extents => (max - min) * 0.5f;

    public override string ToString() => $"Bounds({min} .. {max})";
}
