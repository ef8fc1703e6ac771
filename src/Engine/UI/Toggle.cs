using Engine.Core;

namespace Engine.UI;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; <see cref="Graphic"/> (the check mark) shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn = true;

    /// <summary>The check mark shown while on.</summary>
    public Graphic? Graphic { get; set; }

    /// <summary>Raised with the new state when it changes.</summary>
    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The state; setting it raises <see cref="OnValueChanged"/> on change.</summary>
    public bool IsOn { get => _isOn; set => Set(value, true); }

    /// <summary>Sets the state without raising the event.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool v, bool notify)
    {
        var changed = v != _isOn;
        _isOn = v;
        if (Graphic is { IsDestroyed: false } g) g.Enabled = v;
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (Graphic is { IsDestroyed: false } g) g.Enabled = _isOn;
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsActiveAndEnabled && IsInteractable()) IsOn = !IsOn;
    }
}
