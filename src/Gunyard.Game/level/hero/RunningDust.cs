/*
 * Makes a looping emitter of pale puffs that grow and fade out, hung under the given body. It is
 * handed back switched off, so the caller decides when the dust shows.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The puffs of dust behind the hero's feet while he runs.</summary>
public static class RunningDust
{
    static readonly ParticleStyle Dust = new()
    {
        Loop = true,
        Rate = 24,
        Lifetime = (0.3f, 0.6f),
        Speed = (0.4f, 1.2f),
        Size = (0.18f, 0.32f),
        EndSize = 0.6f,
        Color = new Color(0.93f, 0.88f, 0.8f, 0.8f),
        EndColor = new Color(0.93f, 0.88f, 0.8f, 0),
        Spread = 50,
    };

    public static SceneObject Build(Transform body)
    {
        var go = SceneObject.Create("Smoke", body);
        // Relative to the body, so the puffs keep low at its back wherever it moves or turns.
        go.transform.localPosition = new Vector3(0, 0.1f, -0.3f);
        Dust.AddTo(go);
        go.SetActive(false);
        return go;
    }
}
