using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Desktop;

/// <summary>
/// Where a script's <c>name:OBJECT</c> points: of the active objects of that name, the top-most one a tap at its
/// centre would reach (a dialog's button over the same-named button of the screen below it); objects nothing
/// reaches, such as world objects, only when no interface object of the name is reachable.
/// </summary>
static class ScriptTargets
{
    static readonly List<SceneObject> candidates = new();
    static readonly List<RaycastResult> hits = new();

    public static bool TryFind(string name, out Vector2 canvasPoint)
    {
        SceneObject.FindAll(name, candidates);
        foreach (var go in candidates)
            if (TryCentre(go, out canvasPoint) && ReachedAt(go, canvasPoint)) return true;
        foreach (var go in candidates)
            if (TryCentre(go, out canvasPoint)) return true;
        canvasPoint = default;
        return false;
    }

    /// <summary>The top-most ray target under the point is the object or one of its children.</summary>
    static bool ReachedAt(SceneObject go, Vector2 canvasPoint)
    {
        hits.Clear();
        EventSystem.current.RaycastAll(canvasPoint, hits);
        return hits.Count > 0 && hits[0].gameObject is { } top && top.transform.IsChildOf(go.transform);
    }

    /// <summary>The middle of an interface object, or the canvas point under a world object seen by the main camera.</summary>
    static bool TryCentre(SceneObject go, out Vector2 canvasPoint)
    {
        if (go.transform is RectTransform rt)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.GetWorldCorners(corners);
            var sum = corners[0] + corners[1] + corners[2] + corners[3];
            canvasPoint = new Vector2(sum.X, sum.Y) / 4f;
            return true;
        }
        var camera = Camera.main;
        if (camera != null && camera.targetTexture == null)
        {
            var screen = camera.WorldToScreenPoint(go.transform.position);
            canvasPoint = new Vector2(screen.X, screen.Y);
            return screen.Z > 0;
        }
        canvasPoint = default;
        return false;
    }

}
