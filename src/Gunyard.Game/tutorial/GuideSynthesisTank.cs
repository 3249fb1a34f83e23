using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;

namespace Gunyard.Game.Tutorial;

/// <summary>
/// The merge step: drag one unit onto the other. Shown after a purchase; done as soon as any level-2 unit
/// exists, whether or not the player followed the hand.
/// </summary>
public sealed class GuideSynthesisTank : BaseGuide
{
    static readonly Vector2 FingerPosition = new(-140, -50);

    public SceneObject? target, target2;
    public SceneObject? guideMoveFinger;
    public Transform? lastTargetRoot;
    public bool isEnd = true;

    int targetIndex, target2Index;

    protected override EventKey trigger => EventKey.GuideSynthesisTank;

    protected override bool ShowsOnEnable(List<GuideId> done) => false;

    protected override void TakeHand(GuideMaskDlg dlg) => guideMoveFinger = dlg.guideMoveFinger;

    /// <summary>Only when the two slots hold equal units (a purchase that failed for want of coins brings none).</summary>
    protected override bool CanShow()
    {
        int first = SlotContent(target), second = SlotContent(target2);
        return first > 0 && first == second;
    }

    static int SlotContent(SceneObject? slot) => slot?.GetComponent<Box>()?.GetId() ?? Box.Empty;

    protected override void Lift(Transform mask)
    {
        if (target == null || target2 == null) return;
        lastTargetRoot = target.transform.parent;
        targetIndex = target.transform.GetSiblingIndex();
        target2Index = target2.transform.GetSiblingIndex();
        LiftUnder(target, mask);
        LiftUnder(target2, mask);
        Point(guideMoveFinger, target2.transform, FingerPosition);
    }

    protected override void Lower()
    {
        Stow(guideMoveFinger);
        if (target == null || target2 == null || lastTargetRoot == null) return;
        // The lower place first, so the second lands where it was (the slots keep their reading order).
        bool firstIsLower = targetIndex < target2Index;
        PutBack(firstIsLower ? target : target2, lastTargetRoot, Math.Min(targetIndex, target2Index));
        PutBack(firstIsLower ? target2 : target, lastTargetRoot, Math.Max(targetIndex, target2Index));
    }

    protected override void Update()
    {
        if (!isEnd) return;
        var data = AppData.Instance;
        if (data.curMaxTankLevel <= 1 || data.completeGuids.Contains(GuideId.SynthesisTank)) return;
        OnClickListener();
        isEnd = false;
    }
}
