using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>What a camera can see, in its own space (looking along +Z): a sphere wholly outside is not drawn.</summary>
readonly struct ViewVolume
{
    readonly float near, far, tanX, tanY, secX, secY;
    readonly bool orthographic;
    readonly float halfWidth, halfHeight;

    public ViewVolume(Camera camera)
    {
        near = camera.nearClipPlane;
        far = camera.farClipPlane;
        orthographic = camera.orthographic;
        tanY = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        tanX = tanY * camera.aspect;
        secX = MathF.Sqrt(1 + tanX * tanX);
        secY = MathF.Sqrt(1 + tanY * tanY);
        halfHeight = camera.orthographicSize;
        halfWidth = halfHeight * camera.aspect;
    }

    public bool Contains(Vector3 p, float radius)
    {
        if (p.Z + radius < near || p.Z - radius > far) return false;
        if (orthographic) return MathF.Abs(p.X) - radius <= halfWidth && MathF.Abs(p.Y) - radius <= halfHeight;
        // Distance outside each side plane: (|x| - z tan) / sec.
        return (MathF.Abs(p.X) - p.Z * tanX) <= radius * secX && (MathF.Abs(p.Y) - p.Z * tanY) <= radius * secY;
    }
}
