namespace Lanternhold.Engine.UI;

/// <summary>
/// An on/off widget. A click flips it (while interactable); setting <see cref="isOn"/> from code notifies
/// <see cref="onValueChanged"/> as a click does, <see cref="SetIsOnWithoutNotify"/> does not. In a
/// <see cref="ToggleGroup"/> switching one on switches the others off first (they are told first).
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOnValue;
    private ToggleGroup? groupValue;
    private Graphic? graphicValue;

    public UiEvent<bool> onValueChanged { get; } = new();

    /// <summary>The mark shown while on (enabled exactly while the toggle is on).</summary>
    public Graphic? graphic
    {
        get => graphicValue;
        set
        {
            graphicValue = value;
            UpdateGraphic();
        }
    }

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>The group this toggle belongs to; setting it joins or leaves at once.</summary>
    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            if (value is null) return;
            value.Register(this);
            // The group keeps the toggle it already had on; a joining toggle that is on gives way.
            if (isOnValue && value.AnyOtherOn(this)) Set(false, true);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        if (isOnValue && groupValue is { allowSwitchOff: false }) return;
        isOn = !isOnValue;
    }

    private void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        isOnValue = value;
        if (value) groupValue?.TurnOthersOff(this, notify);
        UpdateGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    private void UpdateGraphic()
    {
        if (graphicValue is { IsDestroyed: false } g) g.enabled = isOnValue;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        groupValue?.Unregister(this);
    }
}
