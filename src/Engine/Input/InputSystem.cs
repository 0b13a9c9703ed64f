using Glimward.Engine.Core;

namespace Glimward.Engine.Input;

/// <summary>Fingers (the mouse is finger 0) and keys, fed by the host and dispatched at the start of a frame.</summary>
public sealed class InputSystem
{
    private readonly World _world;
    internal InputSystem(World world) => _world = world;

    internal void BeginFrame() { }
    internal void EndFrame() { }
}
