using System.Numerics;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

/// <summary>A renderer whose drawing is given by the test.</summary>
public sealed class DrawCallbackRenderer : Renderer
{
    public Action<IDrawList, Matrix4x4>? OnRender { get; set; }

    public override void Render(IDrawList draw) => OnRender?.Invoke(draw, Transform.LocalToWorldMatrix);
}
