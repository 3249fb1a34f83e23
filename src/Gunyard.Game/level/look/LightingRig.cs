using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>A day or night lighting rig: its sun, and the ambient light it brings when switched on.</summary>
public sealed class LightingRig : Behaviour
{
    public Color ambient = Color.white;

    protected override void OnEnable() => RenderSettings.ambientLight = ambient;
}
