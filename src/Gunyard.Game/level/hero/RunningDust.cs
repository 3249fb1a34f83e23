using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The puffs of dust behind the hero's feet while he runs.</summary>
public static class RunningDust
{
    public static SceneObject Build(Transform body)
    {
        var go = SceneObject.Create("Smoke", body);
        go.transform.localPosition = new Vector3(0, 0.1f, -0.3f);
        var dust = go.AddComponent<ParticleEmitter>();
        dust.loop = true;
        dust.rateOverTime = 24;
        dust.lifetimeMin = 0.3f;
        dust.lifetimeMax = 0.6f;
        dust.startSpeedMin = 0.4f;
        dust.startSpeedMax = 1.2f;
        dust.startSizeMin = 0.18f;
        dust.startSizeMax = 0.32f;
        dust.endSize = 0.6f;
        dust.startColor = new Color(0.93f, 0.88f, 0.8f, 0.8f);
        dust.endColor = new Color(0.93f, 0.88f, 0.8f, 0);
        dust.spreadAngle = 50;
        go.SetActive(false);
        return go;
    }
}
