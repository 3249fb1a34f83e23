using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>
/// The scenery of a track in stretches along the run: only the stretches near the hero are switched on, so the
/// renderer draws what the camera can see rather than the whole track.
/// </summary>
public sealed class SceneryChunks : Behaviour
{
    public const float Length = 24, Behind = 30, Ahead = 90;

    public float start;
    public List<Transform> chunks = new();

    /// <summary>The stretch holding <paramref name="x"/>, made when first asked for (while the track is built).</summary>
    public Transform At(float x)
    {
        int index = Math.Max(0, (int)((x - start) / Length));
        while (chunks.Count <= index)
        {
            var chunk = SceneObject.Create("Chunk" + chunks.Count, transform);
            chunks.Add(chunk.transform);
        }
        return chunks[index];
    }

    protected override void LateUpdate()
    {
        var hero = Player._instance;
        if (hero == null) return;
        float x = hero.transform.position.X;
        for (int i = 0; i < chunks.Count; i++)
        {
            float from = start + i * Length;
            bool near = from + Length >= x - Behind && from <= x + Ahead;
            var go = chunks[i].gameObject;
            if (go.activeSelf != near) go.SetActive(near);
        }
    }
}
