namespace Tavrel.Scripts.Controllers;

/// <summary>A settings asset of the remote configuration; it carries nothing.</summary>
public sealed class MainRemoteSettings
{
}
