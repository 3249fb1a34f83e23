using System.Numerics;
using System.Runtime.InteropServices;

namespace Gunyard.Engine.UI;

/// <summary>
/// Everything the interface shows, in drawing order: canvases by sorting order, each walked depth first
/// (children after their parent, later siblings after earlier ones). <see cref="Build"/> refreshes it; after
/// warm-up it allocates nothing. The same walk gives the pointer its targets, so what is drawn on top catches the
/// pointer first.
/// </summary>
public sealed class UIDrawList
{
    readonly List<Canvas> canvases;
    readonly List<Canvas> batches = new();
    // Sized for a busy screen with a dialog over it, so opening one does not grow them mid-game.
    readonly List<UIDrawItem> itemList = new(1024);
    readonly List<UIVertex> vertexList = new(8192);
    readonly List<UIRayTarget> rayTargets = new(512);

    readonly bool behindWorld;

    /// <summary>The interface of <paramref name="canvases"/>: those shown over the world, or those a camera shows behind it.</summary>
    internal UIDrawList(List<Canvas> canvases, bool behindWorld = false)
    {
        this.canvases = canvases;
        this.behindWorld = behindWorld;
    }

    public ReadOnlySpan<UIDrawItem> items => CollectionsMarshal.AsSpan(itemList);
    public ReadOnlySpan<UIVertex> vertices => CollectionsMarshal.AsSpan(vertexList);
    internal ReadOnlySpan<UIRayTarget> targets => CollectionsMarshal.AsSpan(rayTargets);

    public void Build()
    {
        itemList.Clear();
        vertexList.Clear();
        rayTargets.Clear();
        CollectBatches();
        for (int i = 0; i < batches.Count; i++)
        {
            var canvas = batches[i];
            if (canvas.isRootCanvas) canvas.FitToScreen();
            var t = canvas.transform;
            var parentWorld = t.parent?.localToWorldMatrix ?? Matrix4x4.Identity;
            var group = canvas.isRootCanvas ? GroupState.Open : GroupState.At(t.parent);
            Visit(t, parentWorld, group, default, false, batchRoot: true);
        }
    }

    /// <summary>Canvases drawn as their own batch, stably sorted by sorting order.</summary>
    void CollectBatches()
    {
        batches.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled || !c.isSortRoot || c.behindWorld != behindWorld || c.isHeld) continue;
            int at = batches.Count;
            while (at > 0 && batches[at - 1].sortingOrder > c.sortingOrder) at--;
            batches.Insert(at, c);
        }
    }

    void Visit(Transform t, in Matrix4x4 parentWorld, GroupState group, Rect clip, bool hasClip, bool batchRoot)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.isDestroyed) return;
        Graphic? graphic = null;
        RectMask2D? mask = null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.isDestroyed || !c.enabled) continue;
            switch (c)
            {
                case Canvas canvas when !batchRoot && canvas.overrideSorting:
                    return; // drawn in its own batch
                case CanvasGroup g:
                    group = group.Under(g);
                    break;
                case RectMask2D m:
                    mask ??= m;
                    break;
                case Graphic gr:
                    graphic ??= gr;
                    break;
            }
        }
        var world = t.LocalMatrix() * parentWorld;
        var rt = t as RectTransform;
        if (graphic != null && rt != null) Add(graphic, rt, world, group, clip, hasClip, mask);
        if (mask != null && rt != null)
        {
            var bounds = Bounds(rt.rect, world);
            clip = hasClip ? Intersect(clip, bounds) : bounds;
            hasClip = true;
        }
        var kids = t.Children;
        for (int i = 0; i < kids.Count; i++) Visit(kids[i], world, group, clip, hasClip, false);
    }

    void Add(Graphic graphic, RectTransform rt, in Matrix4x4 world, GroupState group, Rect clip, bool hasClip, RectMask2D? mask)
    {
        var local = rt.rect;
        var toCanvas = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (graphic.raycastTarget && group.blocksRaycasts)
        {
            rayTargets.Add(new UIRayTarget(graphic,
                Vector2.Transform(local.min, toCanvas), Vector2.Transform(new Vector2(local.xMin, local.yMax), toCanvas),
                Vector2.Transform(local.max, toCanvas), Vector2.Transform(new Vector2(local.xMax, local.yMin), toCanvas),
                clip, hasClip));
        }
        var tint = graphic.StateTint(group.interactable) * new Color(1f, 1f, 1f, group.alpha);
        if (tint.a <= 0f || mask is Mask { showMaskGraphic: false }) return;
        if (hasClip && !Overlaps(clip, Bounds(local, world))) return;
        var kind = graphic.drawKind;
        int start = vertexList.Count;
        if (kind == UIDrawKind.Text)
        {
            if (((Text)graphic).GetLayout().segments.IsEmpty) return;
        }
        else
        {
            var color = graphic.color * tint;
            if (color.a <= 0f) return;
            var mesh = new UIMeshBuilder(vertexList, toCanvas, color);
            graphic.PopulateMesh(ref mesh);
            if (vertexList.Count == start) return;
        }
        itemList.Add(new UIDrawItem(graphic, kind, toCanvas, local, tint, clip, hasClip, start, vertexList.Count - start));
    }

    static Rect Bounds(Rect local, in Matrix4x4 world)
    {
        var a = Vector2.Transform(local.min, world);
        var b = Vector2.Transform(new Vector2(local.xMin, local.yMax), world);
        var c = Vector2.Transform(local.max, world);
        var d = Vector2.Transform(new Vector2(local.xMax, local.yMin), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    static bool Overlaps(Rect a, Rect b) => a.xMin <= b.xMax && b.xMin <= a.xMax && a.yMin <= b.yMax && b.yMin <= a.yMax;

    /// <summary>Appends the graphics under <paramref name="canvasPoint"/>, top-most first.</summary>
    internal void Raycast(Vector2 canvasPoint, List<RaycastResult> results)
    {
        var all = targets;
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].Contains(canvasPoint)) results.Add(new RaycastResult(all[i].graphic, canvasPoint, i));
    }

    /// <summary>The top-most graphic under <paramref name="canvasPoint"/>.</summary>
    internal RaycastResult RaycastTop(Vector2 canvasPoint)
    {
        var all = targets;
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].Contains(canvasPoint)) return new RaycastResult(all[i].graphic, canvasPoint, i);
        return default;
    }

    /// <summary>Whether <paramref name="graphic"/> is drawn as of the last build.</summary>
    public bool Contains(Graphic graphic)
    {
        foreach (ref readonly var item in items)
            if (item.graphic == graphic) return true;
        return false;
    }

    /// <summary>Builds the list and returns what the player can read, in drawing order (for tests and overlays).</summary>
    public List<string> VisibleTexts()
    {
        Build();
        var texts = new List<string>();
        foreach (ref readonly var item in items)
        {
            if (item.kind != UIDrawKind.Text) continue;
            var visible = ((Text)item.graphic).visibleText;
            if (visible.Length > 0) texts.Add(visible);
        }
        return texts;
    }
}
