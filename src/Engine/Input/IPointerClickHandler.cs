namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the finger went down and up on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
