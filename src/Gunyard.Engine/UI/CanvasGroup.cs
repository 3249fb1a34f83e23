namespace Gunyard.Engine.UI;

/// <summary>
/// Settings for a whole subtree: its alpha multiplies every graphic below, a non-interactable group
/// disables the controls below, and a group that does not block rays lets the pointer through to what lies
/// beneath (a dragged unit uses this so the drop test sees the slot under it).
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Ignore the groups above: this group's values stand alone.</summary>
    public bool ignoreParentGroups { get; set; }
}
