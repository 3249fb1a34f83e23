using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>A day or night lighting rig: its sun, and the ambient light and sky colour it brings when switched on.</summary>
public sealed class LightingRig : Behaviour
{
    public Color ambient = Color.white;
    public Color sky = Color.white;
    public Camera? view;

    protected override void OnEnable()
    {
        RenderSettings.ambientLight = ambient;
        if (view != null) view.backgroundColor = sky;
    }
}
