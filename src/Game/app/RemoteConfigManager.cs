using Glimward.Engine.Core;

namespace Tavrel.Scripts.Controllers;

/// <summary>A content placeholder of the remote settings; it has no work of its own.</summary>
public sealed class RemoteConfigManager : Behaviour
{
    protected override void Start() { }

    public void Initializer() { }
}
