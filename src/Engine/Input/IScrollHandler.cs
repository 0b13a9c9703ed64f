namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the mouse wheel turned over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
