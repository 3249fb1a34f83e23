namespace Gunyard.Engine.UI;

/// <summary>What the canvas groups above an element add up to.</summary>
readonly struct GroupState
{
    public static readonly GroupState Open = new(1f, true, true);

    public GroupState(float alpha, bool interactable, bool blocksRaycasts)
    {
        this.alpha = alpha;
        this.interactable = interactable;
        this.blocksRaycasts = blocksRaycasts;
    }

    public readonly float alpha;
    public readonly bool interactable;
    public readonly bool blocksRaycasts;

    /// <summary>This state with one more group below it.</summary>
    public GroupState Under(CanvasGroup g) => g.ignoreParentGroups
        ? new GroupState(g.alpha, g.interactable, g.blocksRaycasts)
        : new GroupState(alpha * g.alpha, interactable && g.interactable, blocksRaycasts && g.blocksRaycasts);

    /// <summary>The state at <paramref name="t"/>, its own groups included, walking up the tree.</summary>
    public static GroupState At(Transform? t)
    {
        float alpha = 1f;
        bool interactable = true, blocks = true;
        for (; t != null; t = t.parent)
        {
            var g = Find(t.gameObject);
            if (g == null) continue;
            alpha *= g.alpha;
            interactable &= g.interactable;
            blocks &= g.blocksRaycasts;
            if (g.ignoreParentGroups) break;
        }
        return new GroupState(alpha, interactable, blocks);
    }

    static CanvasGroup? Find(SceneObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup g && g.enabled && !g.isDestroyed) return g;
        return null;
    }
}
