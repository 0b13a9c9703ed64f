using Glimward.Engine.Core;

namespace Tavrel.Scripts.Controllers;

/// <summary>A marker of the start-up scene; it does nothing.</summary>
public sealed class Init : Behaviour
{
    protected override void Start() { }

    public void Nothing() { }
}
