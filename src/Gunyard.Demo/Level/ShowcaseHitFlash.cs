/*
 * Swaps the figure's renderers to one shared white material and back. Start pairs each renderer
 * with its own material by index, so renderers added later do not flash.
 */
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>A hit shows as the whole figure turning white for three frames.</summary>
public sealed class ShowcaseHitFlash : Behaviour
{
    const int Frames = 3;
    static readonly Material White = new("Flash") { color = Color.white, emissionColor = new Color(0.6f, 0.6f, 0.6f), unlit = true };

    readonly List<MeshRenderer> parts = new();
    readonly List<Material> normal = new();
    int left;

    protected override void Start()
    {
        gameObject.GetComponentsInChildren(parts);
        foreach (var p in parts) normal.Add(p.sharedMaterial!);
    }

    public void Flash()
    {
        // A hit during a flash neither restarts nor lengthens it.
        if (left > 0) return;
        left = Frames;
        foreach (var p in parts) p.sharedMaterial = White;
    }

    protected override void Update()
    {
        // Counts 3, 2, 1 and restores on reaching 0; at rest it stops before the decrement.
        if (left == 0 || --left > 0) return;
        for (int i = 0; i < parts.Count; i++) parts[i].sharedMaterial = normal[i];
    }
}
