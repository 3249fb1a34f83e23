/*
 * Scrolls by changing the content's anchoredPosition, driven by drags, by coasting in LateUpdate
 * and by the normalized position setters. UpdateBounds measures view and content in the view's
 * local space, and the other calculations read those cached bounds, so it has to run again after
 * the content moves. OnBeginDrag stores the starting points, OnDrag places the content relative to
 * them, and LateUpdate samples the velocity that Coast uses after release. LateUpdate also
 * compares bounds and position with those of its previous run to decide whether to raise
 * onValueChanged.
 */
using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// A scroll view: drag the <see cref="content"/> inside the <see cref="viewport"/> (its own rectangle unless
/// set). A press on a button inside still clicks it; moving past the drag threshold turns the press into a
/// scroll and the button gets no click. Normalized positions are 0 at the left or bottom, 1 at the right or top.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    Rect viewBounds;
    Rect contentBounds;
    Rect prevViewBounds;
    Rect prevContentBounds;
    /// <summary>
    /// Written at the end of LateUpdate; serves both the velocity sample and the change test.
    /// </summary>
    Vector2 prevPosition;
    /// <summary>
    /// Kept in the view's space, not the content's, because the content moves under the pointer
    /// during the drag.
    /// </summary>
    Vector2 pointerStartLocal;
    Vector2 contentStartPosition;
    bool dragging;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes to spring back after being pulled past an edge.</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>Fraction of the velocity left after one second of coasting.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Raised with the normalized position whenever the content or the view moved.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    public bool isDragging => dragging;

    RectTransform viewRect => viewport ?? rectTransform;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    float GetNormalized(int axis)
    {
        UpdateBounds();
        float hidden = Size(contentBounds, axis) - Size(viewBounds, axis);
        float offset = Min(viewBounds, axis) - Min(contentBounds, axis);
        // UpdateBounds pads small content to the view's size, so hidden comes out near 0 when
        // everything fits; this avoids dividing by it.
        if (hidden <= 0.001f) return offset > 0.001f ? 1f : 0f;
        // With a view from 0 to 100 and content from -50 to 250, offset is 50 and hidden is 200,
        // giving 0.25. Content pulled past an edge gives values outside 0 to 1.
        return offset / hidden;
    }

    void SetNormalized(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        float hidden = Size(contentBounds, axis) - Size(viewBounds, axis);
        // Inverse of GetNormalized: 0.25 with 200 hidden puts the content's minimum 50 below the
        // view's. The value isn't clamped, so one outside 0 to 1 places the content past an edge.
        float wantedMin = Min(viewBounds, axis) - value * hidden;
        float move = wantedMin - Min(contentBounds, axis);
        if (MathF.Abs(move) < 0.0001f) return;
        var p = content.anchoredPosition;
        var v = velocity;
        // Speed is cleared on this axis only, so an earlier glide can't carry the content away
        // from the requested place.
        if (axis == 0) { p.X += move; v.X = 0; }
        else { p.Y += move; v.Y = 0; }
        content.anchoredPosition = p;
        velocity = v;
        UpdateBounds();
    }

    static float Min(Rect r, int axis) => axis == 0 ? r.xMin : r.yMin;
    static float Size(Rect r, int axis) => axis == 0 ? r.width : r.height;

    /// <summary>The view's rectangle and the content's bounds, both in the view's local space.</summary>
    void UpdateBounds()
    {
        var view = viewRect;
        viewBounds = view.rect;
        if (content == null)
        {
            contentBounds = viewBounds;
            return;
        }
        // Transforms apply left to right: content local to world, then world to view local.
        var toView = content.localToWorldMatrix * view.worldToLocalMatrix;
        var r = content.rect;
        var a = Vector2.Transform(r.min, toView);
        var b = Vector2.Transform(r.max, toView);
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        // Content smaller than the view sits by its pivot, as if it filled the view.
        var excess = viewBounds.size - size;
        var pivot = content.pivot;
        // Example: a view 100 wide with content 60 wide and pivot 0.5 has an excess of 40, so the
        // minimum moves left by 20 and the width becomes 100.
        if (excess.X > 0) { min.X -= excess.X * pivot.X; size.X = viewBounds.width; }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; size.Y = viewBounds.height; }
        contentBounds = new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must go back to sit inside the view.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        // contentBounds must match the content's current position, with delta measured from there.
        // View 0 to 100 and content moved to 10 to 310 gives an X offset of -10.
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal)
        {
            if (min.X > viewBounds.xMin) offset.X = viewBounds.xMin - min.X;
            else if (max.X < viewBounds.xMax) offset.X = viewBounds.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < viewBounds.yMax) offset.Y = viewBounds.yMax - max.Y;
            else if (min.Y > viewBounds.yMin) offset.Y = viewBounds.yMin - min.Y;
        }
        return offset;
    }

    void SetContentPosition(Vector2 position)
    {
        var current = content!.anchoredPosition;
        // A locked axis keeps its current value here, so OnDrag and Coast may compute both axes
        // freely.
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position == current) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    bool LocalCursor(PointerEventData e, out Vector2 local) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, e.position, out local);

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        // A press stops a glide at once, even if it never becomes a drag.
        if (eventData.button == PointerButton.Left) velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Leaving before dragging is set makes OnDrag ignore a gesture that started with another
        // button, without content or without a usable pointer position.
        if (eventData.button != PointerButton.Left || content == null || !LocalCursor(eventData, out pointerStartLocal)) return;
        UpdateBounds();
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || !LocalCursor(eventData, out var local)) return;
        UpdateBounds();
        // Measured from the start of the drag rather than added up per frame, so edge corrections
        // don't accumulate and the content meets the pointer again when it comes back.
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        // This puts the content exactly on the edge, which is the final result for Clamped;
        // Elastic then gives back part of the pull.
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Pulled past an edge: the content follows with growing resistance.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) dragging = false;
    }

    protected override void OnDisable()
    {
        // PointerDispatch skips disabled components, so OnEndDrag would not arrive to clear this
        // flag.
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// The visible stretch grows ever more slowly and stays below viewSize. An overshoot of 100 in
    /// a view of 100 gives (1 - 1/1.55) * 100, about 35.
    /// </summary>
    static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    protected override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        if (dt > 0f)
        {
            // Velocity is blended toward this frame's speed, by a fifth at dt 0.02 and fully from
            // 0.1 up. Holding the pointer still before release therefore lets it fade instead of
            // flinging the content.
            if (!dragging) Coast(dt);
            else if (inertia) velocity = Vector2.Lerp(velocity, (content.anchoredPosition - prevPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        if (!viewBounds.Equals(prevViewBounds) || !contentBounds.Equals(prevContentBounds) || content.anchoredPosition != prevPosition)
            onValueChanged.Invoke(normalizedPosition);
        // Stored after the event, so a listener that scrolls through the normalized setters
        // doesn't cause another event next frame by that move.
        prevViewBounds = viewBounds;
        prevContentBounds = contentBounds;
        prevPosition = content.anchoredPosition;
    }

    /// <summary>After a drag: spring back inside the edges, or glide on and slow down.</summary>
    void Coast(float dt)
    {
        var offset = CalculateOffset(Vector2.Zero);
        if (offset == Vector2.Zero && velocity == Vector2.Zero) return;
        var position = content!.anchoredPosition;
        var v = velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float off = axis == 0 ? offset.X : offset.Y;
            float speed = axis == 0 ? v.X : v.Y;
            float p = axis == 0 ? position.X : position.Y;
            if (movementType == MovementType.Elastic && off != 0)
            {
                // p + off is the position at which the edge gap closes. This branch comes before
                // the inertia test, so elastic content springs back even with inertia off.
                p = SmoothDamp(p, p + off, ref speed, elasticity, dt);
                if (MathF.Abs(speed) < 1f) speed = 0f;
            }
            else if (inertia)
            {
                // Raising to dt makes the slowdown independent of frame rate: two half-second
                // steps multiply to the same 0.135 as one full second.
                speed *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(speed) < 1f) speed = 0f;
                p += speed * dt;
            }
            else speed = 0f;
            if (axis == 0) { position.X = p; v.X = speed; }
            else { position.Y = p; v.Y = speed; }
        }
        velocity = v;
        // Must precede SetContentPosition, which refreshes the bounds this offset is measured
        // from.
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>A critically damped spring toward <paramref name="target"/>.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        // The floor keeps omega finite when elasticity is 0.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates e to the power -x. With smoothTime 0.1 and dt 0.02, x is 0.4 and exp about
        // 0.67; content at rest 100 from its target ends the step about 94 away.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // Never overshoot the target.
        if (target - current > 0f == result > target)
        {
            result = target;
            // result was just set to target, so this leaves the speed at 0 and the spring ends at
            // rest.
            speed = (result - target) / dt;
        }
        return result;
    }
}
