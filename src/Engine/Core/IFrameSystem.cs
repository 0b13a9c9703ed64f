namespace Glimward.Engine.Core;

/// <summary>An engine subsystem the world ticks at a fixed point of every frame.</summary>
public interface IFrameSystem
{
    void Tick(World world);
}
