namespace Glimward.Engine.Input;

/// <summary>Input phase, at the start of the frame: the finger moved past the drag threshold (at once for IDragOnPressHandler).</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
