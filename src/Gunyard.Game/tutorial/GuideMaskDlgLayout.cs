using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Tutorial;

/// <summary>
/// The tutorial mask: a black picture over the whole screen that catches every touch, and the two hands, hidden
/// under it until a step borrows one. Each hand is a holder the step places with the fingertip at its origin.
/// </summary>
public static class GuideMaskDlgLayout
{
    const float HandSize = 120;
    const string HandPicture = "Hand";

    /// <summary>The hand picture's centre from its fingertip (the finger points up, leaning left).</summary>
    static readonly Vector2 Fingertip = new(16, -54);

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<GuideMaskDlg>(parent, DlgId.GuideMaskDlg);
        var mask = UIFactory.Image("GuideMask", dlg.transform, Color.clear);
        mask.rectTransform.Stretch();
        mask.gameObject.SetActive(false);
        dlg.guideMask = mask;
        dlg.guideFinger = Hand("GuideFinger", mask.transform, GuideClips.Tap(HandPicture, Fingertip));
        dlg.guideMoveFinger = Hand("GuideMoveFinger", mask.transform, GuideClips.Drag(HandPicture, Fingertip));
        return dlg.gameObject;
    }

    static SceneObject Hand(string name, Transform mask, AnimationClip clip)
    {
        var holder = SceneObject.CreateUI(name, mask);
        holder.SetActive(false);
        holder.rectTransform.sizeDelta = Vector2.Zero;
        UIFactory.Icon(HandPicture, holder.transform, "hand", Fingertip, HandSize);
        var player = holder.AddComponent<ClipPlayer>();
        player.clip = clip;
        player.playAutomatically = true;
        player.unscaledTime = true;
        return holder;
    }
}
