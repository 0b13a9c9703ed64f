namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the finger went down on an object that may be dragged (stop coasting etc.).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
