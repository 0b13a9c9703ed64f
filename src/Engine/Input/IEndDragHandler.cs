namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the dragging finger went up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
