using System.Collections;
using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Tutorial;

/// <summary>
/// One guided step of the main screen: it darkens the screen with the shared mask, lifts its target above the
/// mask, points at it with a hand, and is marked done in the save record when the player does what it shows.
/// </summary>
public abstract class BaseGuide : Behaviour
{
    public const float MaskAlpha = 0.66f;

    /// <summary>How long the darkened screen shows alone before the targets are lifted and the hand points.</summary>
    public const float LiftDelaySeconds = 0.5f;

    public GuideId id;

    /// <summary>The step that must be done first, or <see cref="GuideId.None"/>.</summary>
    public GuideId lastId;

    public Image? backGround;

    readonly CallBack showGuide;
    Routine? guiding;
    bool maskRaised;
    bool lifted;

    protected BaseGuide() => showGuide = ShowGuide;

    /// <summary>The bus event that shows this step.</summary>
    protected abstract EventKey trigger { get; }

    /// <summary>Whether the step shows as soon as it is enabled, given the steps done.</summary>
    protected abstract bool ShowsOnEnable(List<GuideId> done);

    /// <summary>
    /// Whether the player can do what the step would show. A step that cannot be followed never raises the mask,
    /// which would otherwise lock the screen.
    /// </summary>
    protected abstract bool CanShow();

    /// <summary>Takes this step's hand from the mask dialog.</summary>
    protected abstract void TakeHand(GuideMaskDlg dlg);

    /// <summary>Moves the targets under <paramref name="mask"/> and points the hand at them.</summary>
    protected abstract void Lift(Transform mask);

    /// <summary>Puts the hand back under the mask and the targets back where they came from.</summary>
    protected abstract void Lower();

    /// <summary>A step is showing from the frame after it was asked until it is done or withdrawn.</summary>
    public bool isShowing => maskRaised || guiding is { isDone: false };

    protected override void OnEnable()
    {
        var dlg = GuideMaskDlg.instance;
        if (dlg != null)
        {
            backGround = dlg.guideMask;
            TakeHand(dlg);
        }
        if (ShowsOnEnable(AppData.Instance.completeGuids)) ShowGuide();
        if (EventManager.HasInstance) EventManager.Instance.AddEvent(trigger, showGuide);
    }

    /// <summary>A screen that goes away takes its step with it: the mask must not stay over the next screen.</summary>
    protected override void OnDisable()
    {
        if (EventManager.HasInstance) EventManager.Instance.DelEvent(trigger, showGuide);
        Disable();
    }

    public void OnTriggerGuide(object guideId)
    {
        if (Equals(guideId, lastId)) ShowGuide();
    }

    /// <summary>Starts the show: a frame later the mask fades in, then the targets are lifted and the hand points.</summary>
    public virtual void ShowGuide()
    {
        if (isShowing || !CanShow()) return;
        guiding = StartRoutine(Guide());
    }

    IEnumerator Guide()
    {
        yield return null;
        var mask = backGround;
        if (mask == null) yield break;
        maskRaised = true;
        mask.raycastTarget = true;
        mask.gameObject.GetComponent<Popup>()!.Show();
        yield return new WaitForSeconds(LiftDelaySeconds);
        lifted = true;
        Lift(mask.transform);
    }

    /// <summary>The player did what the step shows: it is done for good.</summary>
    public virtual void OnClickListener()
    {
        var done = AppData.Instance.completeGuids;
        if (!done.Contains(id)) done.Add(id);
        Disable();
    }

    /// <summary>Withdraws the step: hand and targets back in place, mask hidden. Does nothing to a step that is not showing.</summary>
    public void Disable()
    {
        StopRoutine(guiding);
        guiding = null;
        if (lifted)
        {
            lifted = false;
            Lower();
        }
        if (!maskRaised || backGround == null) return;
        maskRaised = false;
        // It fades out without standing in the way of the player's next tap.
        backGround.raycastTarget = false;
        backGround.gameObject.GetComponent<Popup>()!.Hide();
    }

    /// <summary>Moves <paramref name="target"/> under the mask, where it is drawn above it and still takes the finger.</summary>
    protected static void LiftUnder(SceneObject target, Transform mask) => target.transform.SetParent(mask, true);

    /// <summary>Back under <paramref name="root"/> at its old place, so the drawing order of the screen is as before.</summary>
    protected static void PutBack(SceneObject target, Transform root, int index)
    {
        if (target.isDestroyed || root.gameObject.isDestroyed) return;
        target.transform.SetParent(root, true);
        target.transform.SetSiblingIndex(index);
    }

    protected static void Point(SceneObject? hand, Transform at, Vector2 position)
    {
        if (hand == null) return;
        hand.transform.SetParent(at, false);
        hand.rectTransform.anchoredPosition = position;
        hand.SetActive(true);
    }

    /// <summary>The hand waits, hidden, under the mask.</summary>
    protected void Stow(SceneObject? hand)
    {
        if (hand == null || hand.isDestroyed) return;
        hand.SetActive(false);
        if (backGround != null && !backGround.isDestroyed) hand.transform.SetParent(backGround.transform, false);
    }
}
