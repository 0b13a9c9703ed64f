using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// The window's offer to draw sprites ahead, off the render thread, so their first frame on screen does not
/// stall. Without a window (headless) there is none and <see cref="Request"/> does nothing.
/// </summary>
public sealed class SpritePreparer : IFrameSystem
{
    private readonly Action<IEnumerable<Sprite>> _prepare;

    public SpritePreparer(Action<IEnumerable<Sprite>> prepare) => _prepare = prepare;

    /// <summary>Queues sprites to be drawn ahead in this world's window, if it has one (only then is the list made).</summary>
    public static void Request(World world, Func<IEnumerable<Sprite>> sprites)
    {
        if (world.GetSystem<SpritePreparer>() is { } preparer) preparer._prepare(sprites());
    }

    public void Tick(World world) { }
}
