using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Tutorial;

/// <summary>A step that shows one button to press, with the tap hand; pressing it completes the step.</summary>
public abstract class TapGuide : BaseGuide
{
    public SceneObject? target;
    public SceneObject? guideFinger;
    public Transform? lastTargetRoot;

    readonly Action pressed;
    Button? listened;
    int targetIndex;

    protected TapGuide() => pressed = OnClickListener;

    /// <summary>Where the fingertip rests, from the button's centre.</summary>
    protected abstract Vector2 fingerPosition { get; }

    /// <summary>Only a button can complete the step; anything else would leave the mask up for good.</summary>
    protected override bool CanShow() => target?.GetComponent<Button>() != null;

    protected override void TakeHand(GuideMaskDlg dlg) => guideFinger = dlg.guideFinger;

    protected override void Lift(Transform mask)
    {
        if (target == null) return;
        lastTargetRoot = target.transform.parent;
        targetIndex = target.transform.GetSiblingIndex();
        LiftUnder(target, mask);
        Point(guideFinger, target.transform, fingerPosition);
        listened = target.GetComponent<Button>();
        listened?.onClick.AddListener(pressed);
    }

    protected override void Lower()
    {
        Stow(guideFinger);
        if (target != null && lastTargetRoot != null) PutBack(target, lastTargetRoot, targetIndex);
        listened?.onClick.RemoveListener(pressed);
        listened = null;
    }
}
