namespace Gunyard.Engine.UI;

/// <summary>An on/off switch: a click flips it; its <see cref="graphic"/> (the check mark) is drawn only while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOnValue;
    Graphic? graphicValue;
    ToggleGroup? groupValue;

    public UIEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public Graphic? graphic
    {
        get => graphicValue;
        set
        {
            graphicValue = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            if (value == null) return;
            value.Register(this);
            if (isOnValue) value.NotifyToggleOn(this, true);
        }
    }

    /// <summary>Sets the state without calling the listeners (when a screen shows a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    internal void Set(bool value, bool sendCallback)
    {
        if (isOnValue == value) return;
        // In a group that must keep one on, the last one on stays on.
        if (!value && groupValue != null && !groupValue.allowSwitchOff && !OthersOn()) return;
        isOnValue = value;
        if (value) groupValue?.NotifyToggleOn(this, sendCallback);
        ShowGraphic();
        if (sendCallback) onValueChanged.Invoke(value);
    }

    bool OthersOn()
    {
        var members = groupValue!.members;
        for (int i = 0; i < members.Count; i++)
            if (members[i] != this && members[i].isOn) return true;
        return false;
    }

    void ShowGraphic()
    {
        if (graphicValue != null) graphicValue.enabled = isOnValue;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
    }

    protected override void OnDestroy() => groupValue?.Unregister(this);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOnValue;
    }
}
