/*
 * Lets a pointer carry an item and decides on release where it ends up. Start records the resting
 * place, OnBeginDrag the offset to the finger, OnDrag applies that offset, and OnEndDrag tweens
 * the item to the slot or back home. Slot, status and sparkle are optional; without a slot every
 * drop springs back.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;

namespace Gunyard.Demo;

/// <summary>An item the finger drags; dropped on the slot it settles there, anywhere else it springs back.</summary>
sealed class DemoDraggable : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? slot;
    public Text? status;
    public ParticleEmitter? sparkle;
    Vector2 home;
    Vector2 grab;

    /// <summary>
    /// Taken once, so a missed drop returns here even after the item has settled in the slot.
    /// </summary>
    protected override void Start() => home = rectTransform.anchoredPosition;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Stops earlier tweens from pulling against the finger; it comes before TweenScale so the
        // new one survives.
        transform.TweenKill();
        // Keeps the item from jumping to the finger: item at (100, 50), press at (90, 45) gives
        // (10, 5).
        grab = new Vector2(transform.position.X, transform.position.Y) - eventData.position;
        transform.TweenScale(1.15f, 0.12f);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var p = eventData.position + grab;
        transform.position = new Vector3(p, transform.position.Z);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        transform.TweenScale(1f, 0.15f);
        // Tests the finger's position, not the item's centre.
        if (slot != null && slot.ContainsWorldPoint(eventData.position))
        {
            transform.TweenMove(slot.position, 0.2f).SetEase(Ease.OutBack);
            slot.TweenPunchScale(new Vector3(0.15f, 0.15f, 0), 0.35f);
            if (status != null) status.text = "金币已放入宝箱！";
            sparkle?.Play();
            return;
        }
        rectTransform.TweenAnchorPos(home, 0.35f).SetEase(Ease.OutBack);
        if (status != null) status.text = "再试一次：拖到右边的宝箱";
    }
}
