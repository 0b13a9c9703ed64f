namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: receives the press when the finger goes down on it (or a child without a handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
