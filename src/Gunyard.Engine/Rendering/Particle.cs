using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>One live particle, in world space (canvas space for an emitter inside the interface).</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float startSize;
    public float size;
    public Color startColor;
    public Color color;

    /// <summary>Degrees about the view axis.</summary>
    public float rotation;
    public float angularVelocity;
}
