using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Glimward.Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="IsOn"/> when interactable. An optional check-mark graphic is
/// shown while on. Subclasses may override <see cref="OnPointerClick"/>; it is called with null for clicks from code.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, with the new value.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Shown (enabled) while on, hidden while off.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark is not null && Checkmark.IsAlive) Checkmark.Enabled = value;
    }

    /// <summary>Input phase (or code with null data): flips the toggle when interactable.</summary>
    public virtual void OnPointerClick(PointerEventData? eventData)
    {
        if (!IsInteractable()) return;
        IsOn = !IsOn;
    }

    protected override void Start()
    {
        if (Checkmark is not null && Checkmark.IsAlive) Checkmark.Enabled = _isOn;
    }
}
