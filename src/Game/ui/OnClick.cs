using Glimward.Engine.Core;

namespace Tavrel.Scripts.UI;

/// <summary>Raises its content-wired actions whenever the primary pointer goes down anywhere this frame.</summary>
public sealed class OnClick : Behaviour
{
    public event Action? OnClickAction;

    protected override void Update()
    {
        if (World.Input.GetMouseButtonDown(0)) OnClickAction?.Invoke();
    }
}
