using Glimward.Engine.Core;

namespace Glimward.Engine.Hosting;

/// <summary>The window host's render phase: begins the window's frame with the camera as it is after LateUpdate, then draws.</summary>
internal sealed class WindowRenderPass : IFrameSystem
{
    private readonly WindowHost _host;

    public WindowRenderPass(WindowHost host) => _host = host;

    public void Tick(World world) => _host.RenderFrame();
}
