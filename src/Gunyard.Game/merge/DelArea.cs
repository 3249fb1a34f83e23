/*
 * Animates the recycle bin in answer to drag events: DragOnPic raises the show event when a drag
 * begins and the hide event when it ends. Removing the unit happens in DragOnPic.Recycle, which
 * knows the bin by its tag.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>The recycle bin: it lights up while a unit is dragged, and swallows units dropped on it.</summary>
public sealed class DelArea : Behaviour
{
    const float FadeSeconds = 0.3f;

    Image image = null!;

    protected override void Awake() => image = gameObject.GetComponent<Image>()!;

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus.AddEvent(EventKey.EventShowDel, ShowDel);
        bus.AddEvent(EventKey.EventHideDel, HideDel);
        // Starts from the resting look: alpha 0.7 at normal size, against full alpha and 1.2 times
        // the size during a drag.
        HideDel();
    }

    protected override void OnDisable()
    {
        // Once the manager is gone there is nothing to unsubscribe from.
        if (!EventManager.HasInstance) return;
        var bus = EventManager.Instance;
        bus.DelEvent(EventKey.EventShowDel, ShowDel);
        bus.DelEvent(EventKey.EventHideDel, HideDel);
    }

    public void ShowDel() => Fade(1f, 1.2f);

    public void HideDel() => Fade(0.7f, 1f);

    void Fade(float alpha, float scale)
    {
        Tween.To(() => image.color, c => image.color = c, new Color(1, 1, 1, alpha), FadeSeconds).SetTarget(this);
        transform.TweenScale(new Vector3(scale), FadeSeconds);
    }
}
