namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the object that received the press hears the finger go up, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
