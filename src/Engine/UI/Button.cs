using Glimward.Engine.Input;

namespace Glimward.Engine.UI;

/// <summary>
/// A control that raises <see cref="OnClick"/> when a finger goes down and up on it while it is interactable.
/// Subclasses may override <see cref="OnPointerClick"/> to route clicks elsewhere without raising the event.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised in the input phase on a click.</summary>
    public event Action? OnClick;

    /// <summary>Input phase: a finger went down and up on this button. The default raises <see cref="OnClick"/> when interactable.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        RaiseOnClick();
    }

    /// <summary>Raises the click event as a tap would (no interactable check).</summary>
    protected void RaiseOnClick() => OnClick?.Invoke();

    /// <summary>Clicks from code: punches and raises the event when interactable.</summary>
    public void Click()
    {
        if (!IsInteractable()) return;
        PlayPunch();
        RaiseOnClick();
    }

    public void RemoveAllClickListeners() => OnClick = null;
}
