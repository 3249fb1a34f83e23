/*
 * Builds an inactive scene object whose disc and tick both wear the material of its CundangAnima,
 * so that component's alpha steps fade the two together.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The template of the checkpoint marker: a glowing green disc with a tick, fading by its own material.</summary>
public static class CheckpointMarker
{
    public static SceneObject Build(Transform parent)
    {
        var go = SceneObject.Create(nameof(CundangAnima), parent);
        var marker = go.AddComponent<CundangAnima>();
        marker.material.color = Color.Hex(0x4BE06A);
        marker.material.emissionColor = Color.Hex(0x4BE06A) * 0.6f;
        // The quarter turn about X below swings the disc's thin Y axis onto Z, so the tick's -0.05
        // Z offset sets it before the flat face.
        var disc = Shapes.Part(go.transform, "Disc", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.04f, 0.9f), marker.material);
        disc.transform.localRotation = Euler.ToQuaternion(90, 0, 0);
        var tick = Shapes.Box(go.transform, "Tick", new Vector3(0, 0, -0.05f), new Vector3(0.5f, 0.12f, 0.04f), marker.material);
        tick.transform.localRotation = Euler.ToQuaternion(0, 0, 40);
        // Switching it on later runs OnEnable, which restarts the hold count at full alpha.
        go.SetActive(false);
        return go;
    }
}
