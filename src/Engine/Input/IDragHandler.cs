namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: every frame the dragging finger moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
