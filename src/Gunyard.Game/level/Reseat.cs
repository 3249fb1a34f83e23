using Gunyard.Engine.Physics;

namespace Gunyard.Game.Level;

/// <summary>
/// A collider put somewhere new (a pooled shot taken again, the hero placed for a new attempt) is seated there
/// afresh: otherwise the next physics step sweeps it from its old place and it meets everything in between.
/// </summary>
public static class Reseat
{
    public static void Here(Collider? collider)
    {
        if (collider == null || !collider.enabled) return;
        collider.enabled = false;
        collider.enabled = true;
    }
}
