using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// The root of a tree of interface elements. A root canvas covers the virtual screen: its rectangle sits at
/// the centre of the canvas space (origin bottom-left, y up) with the screen's size. Root canvases are drawn in
/// order of <see cref="sortingOrder"/>; a nested canvas is drawn with its parent unless it sets
/// <see cref="overrideSorting"/>, in which case it is drawn at its own sorting order (above the board, say).
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder { get; set; }
    public bool overrideSorting { get; set; }

    /// <summary>Shown by a camera behind its world (a sky), not over it with the rest of the interface.</summary>
    internal bool behindWorld { get; set; }

    /// <summary>No canvas above this one.</summary>
    public bool isRootCanvas => FindEnabled(transform.parent) == null;

    public Canvas rootCanvas
    {
        get
        {
            var top = this;
            for (var c = FindEnabled(transform.parent); c != null; c = FindEnabled(c.transform.parent)) top = c;
            return top;
        }
    }

    /// <summary>Drawn as a batch of its own: a root canvas, or a nested one that overrides sorting.</summary>
    internal bool isSortRoot => overrideSorting || isRootCanvas;

    /// <summary>Creates a root canvas object (with a reference-size scaler) on the virtual screen.</summary>
    public static Canvas Create(string name = "Canvas", int sortingOrder = 0)
    {
        var go = SceneObject.CreateUI(name, null);
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    protected override void OnEnable()
    {
        GameHost.Current.Events.Register(this);
        if (isRootCanvas) FitToScreen();
    }

    protected override void OnDisable() => GameHost.Current.Events.Unregister(this);

    /// <summary>Places a root canvas over the virtual screen, scaled by its scaler when it has one.</summary>
    internal void FitToScreen()
    {
        if (transform is not RectTransform rt) return;
        var options = GameHost.Current.Options;
        var screen = new Vector2(options.CanvasWidth, options.CanvasHeight);
        float scale = gameObject.GetComponent<CanvasScaler>() is { enabled: true } scaler ? scaler.ScaleFactor(screen) : 1f;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = screen / scale;
        rt.localRotation = Quaternion.Identity;
        rt.localScale = new Vector3(scale, scale, 1f);
        var centre = new Vector3(screen / 2f, 0f);
        if (rt.parent == null) rt.localPosition = centre;
        else rt.position = centre;
    }

    /// <summary>The nearest enabled canvas on <paramref name="t"/> or above it.</summary>
    internal static Canvas? FindEnabled(Transform? t)
    {
        for (; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas c && c.enabled && !c.isDestroyed) return c;
        }
        return null;
    }
}
