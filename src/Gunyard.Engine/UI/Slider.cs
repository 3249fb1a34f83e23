/*
 * Funnels each change of value, whether from code, a new range or the pointer, through Set, which
 * limits it, stores it, redraws and optionally raises the event. Drawing works from the value as a
 * fraction of the range: UpdateVisuals turns that fraction into a fill amount or anchors, and
 * MoveTo does the reverse, turning a pointer position into a fraction. Both apply the same axis
 * and reversal, so the handle lands where the pointer is.
 */
using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill and a handle. The fill
/// rectangle is stretched by its anchors, or, when it carries a filled image, that image's fill amount is set.
/// When <see cref="draggable"/>, pressing or dragging over the bar sets the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    float minValueField;
    float maxValueField = 1f;
    float valueField;
    bool wholeNumbersField;
    RectTransform? fillRectField;
    RectTransform? handleRectField;
    SliderDirection directionField = SliderDirection.LeftToRight;

    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>Whether the player can move it; a progress bar leaves this off.</summary>
    public bool draggable { get; set; } = true;

    public float minValue
    {
        get => minValueField;
        set
        {
            minValueField = value;
            // Set brings the value into the new range but returns early when the value itself
            // stays the same. The redraw below is still needed then, as the fraction has moved: 5
            // is half of 0 to 10 but a quarter of 0 to 20.
            Set(valueField, true);
            UpdateVisuals();
        }
    }

    public float maxValue
    {
        get => maxValueField;
        set
        {
            maxValueField = value;
            Set(valueField, true);
            UpdateVisuals();
        }
    }

    public bool wholeNumbers
    {
        get => wholeNumbersField;
        set
        {
            wholeNumbersField = value;
            Set(valueField, true);
            UpdateVisuals();
        }
    }

    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float normalizedValue
    {
        // An empty range gives 0 rather than dividing by zero.
        get => maxValueField == minValueField ? 0f : (valueField - minValueField) / (maxValueField - minValueField);
        set => this.value = minValueField + (maxValueField - minValueField) * Math.Clamp(value, 0f, 1f);
    }

    public RectTransform? fillRect
    {
        get => fillRectField;
        set
        {
            fillRectField = value;
            UpdateVisuals();
        }
    }

    public RectTransform? handleRect
    {
        get => handleRectField;
        set
        {
            handleRectField = value;
            UpdateVisuals();
        }
    }

    public SliderDirection direction
    {
        get => directionField;
        set
        {
            directionField = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool sendCallback)
    {
        // The ends are sorted because Math.Clamp throws when its minimum exceeds its maximum, and
        // minValue may be above maxValue, even briefly while both are being set.
        float lo = MathF.Min(minValueField, maxValueField), hi = MathF.Max(minValueField, maxValueField);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        // Midpoints round to the even number, so 2.5 becomes 2.
        if (wholeNumbersField) v = MathF.Round(v);
        // Stops repeated events while a drag stays on one value, and ends the recursion when a
        // listener assigns the same value again.
        if (v == valueField) return;
        valueField = v;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(v);
    }

    int axis => directionField is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    bool reversed => directionField is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        float n = normalizedValue;
        if (fillRectField != null)
        {
            if (fillRectField.gameObject.GetComponent<Image>() is { type: ImageType.Filled } fill) fill.fillAmount = n;
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                // With n at 0.25, a reversed fill spans 0.75 to 1 and a forward one 0 to 0.25; the
                // other axis stays fully stretched.
                if (reversed) SetAxis(ref min, 1f - n);
                else SetAxis(ref max, n);
                fillRectField.anchorMin = min;
                fillRectField.anchorMax = max;
            }
        }
        if (handleRectField != null)
        {
            // Starts from the current anchors so that only the sliding axis changes; both ends get
            // the same position there, pinning the handle to a point.
            var min = handleRectField.anchorMin;
            var max = handleRectField.anchorMax;
            float at = reversed ? 1f - n : n;
            SetAxis(ref min, at);
            SetAxis(ref max, at);
            handleRectField.anchorMin = min;
            handleRectField.anchorMax = max;
        }
    }

    void SetAxis(ref Vector2 v, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    /// <summary>The rectangle the pointer is measured against: the handle's track, else the fill's.</summary>
    RectTransform? TrackRect() => (handleRectField?.parent ?? fillRectField?.parent) as RectTransform;

    bool CanDrag(PointerEventData e) => draggable && IsActive() && IsInteractable() && e.button == PointerButton.Left;

    void MoveTo(Vector2 screenPoint)
    {
        var track = TrackRect();
        if (track == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(track, screenPoint, out var local)) return;
        var r = track.rect;
        float n = axis == 0 ? (local.X - r.xMin) / r.width : (local.Y - r.yMin) / r.height;
        // A track of zero width or height divides by zero, so the pointer is ignored and the value
        // kept.
        if (float.IsNaN(n) || float.IsInfinity(n)) return;
        // Positions past the ends are clamped by the setter. On a track 200 wide starting at -50,
        // a local x of 100 gives 0.75, or 0.25 when reversed.
        normalizedValue = reversed ? 1f - n : n;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (CanDrag(eventData)) MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Checked on each event, so turning off draggable or interactable mid-drag stops the value
        // at once.
        if (CanDrag(eventData)) MoveTo(eventData.position);
    }

    /// <summary>A slider follows the pointer from the first pixel.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;
}
