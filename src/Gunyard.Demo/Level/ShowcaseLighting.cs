using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>Day and night: a warm sun with cool ambient and pale blue haze, or a blue moon with deep blue haze.</summary>
public static class ShowcaseLighting
{
    public static readonly Color DayFog = Color.Hex(0xCDEFFF);
    // The night sky's lowest colour (the day gradient under the night tint), so the haze meets the horizon.
    public static readonly Color NightFog = Color.Hex(0x23366B);

    public static (LightRig day, LightRig night) Build(Transform parent)
    {
        var day = Rig("Day", parent, new Vector3(50, -40, 0), Color.Hex(0xFFE2B8), 0.95f, Color.Hex(0x9FB4D6), DayFog, 28, 95);
        var night = Rig("Night", parent, new Vector3(60, 30, 0), Color.Hex(0xA8B8FF), 0.6f, Color.Hex(0x4A4A70), NightFog, 16, 70);
        day.enabled = true;
        day.Apply();
        return (day, night);
    }

    static LightRig Rig(string name, Transform parent, Vector3 euler, Color color, float intensity, Color ambient, Color fog, float fogStart, float fogEnd)
    {
        var go = SceneObject.Create(name, parent);
        go.transform.localEulerAngles = euler;
        var sun = go.AddComponent<Light>();
        sun.color = color;
        sun.intensity = intensity;
        var rig = go.AddComponent<LightRig>();
        rig.sun = sun;
        rig.ambientLight = ambient;
        rig.fogColor = fog;
        rig.fogStartDistance = fogStart;
        rig.fogEndDistance = fogEnd;
        return rig;
    }
}
