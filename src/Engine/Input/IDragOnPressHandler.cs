namespace Glimward.Engine.Input;

/// <summary>Marks a drag handler whose drag begins as soon as the finger goes down, with no movement threshold.</summary>
public interface IDragOnPressHandler : IBeginDragHandler
{
}
