using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>Whether a world point is on the level's screen: in front of the camera and inside its view.</summary>
public static class LevelView
{
    public static bool Sees(Camera camera, Vector3 worldPos)
    {
        var view = camera.WorldToViewportPoint(worldPos);
        var direction = Vector3.Normalize(worldPos - camera.transform.position);
        return Vector3.Dot(camera.transform.forward, direction) > 0 && view.X is >= 0 and <= 1 && view.Y is >= 0 and <= 1;
    }
}
