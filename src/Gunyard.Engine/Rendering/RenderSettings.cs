using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>Lighting and haze shared by every camera.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every surface, lit or not by the sun.</summary>
    public static Color ambientLight { get; set; } = new(0.55f, 0.57f, 0.62f);

    /// <summary>Direction of the light when no <see cref="Light"/> is enabled: from above, behind the viewer's left shoulder.</summary>
    public static Vector3 defaultLightDirection { get; set; } = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));

    public static Color defaultLightColor { get; set; } = new(0.62f, 0.6f, 0.56f);

    /// <summary>Distance fog: surfaces blend linearly into <see cref="fogColor"/> between the start and end distances.</summary>
    public static bool fog { get; set; }
    public static Color fogColor { get; set; } = new(0.75f, 0.85f, 0.95f);
    public static float fogStartDistance { get; set; } = 20f;
    public static float fogEndDistance { get; set; } = 60f;
}
