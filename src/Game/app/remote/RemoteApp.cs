namespace Quorvix.RemoteConfig;

/// <summary>The remote services' application object; created once with default options.</summary>
public sealed class RemoteApp
{
    private static RemoteApp? _default;

    static RemoteApp() => Tavrel.Scripts.Controllers.GameStatics.OnReset(() => _default = null);

    private RemoteApp() { }

    public static RemoteApp? DefaultInstance => _default;

    public static RemoteApp Create() => _default ??= new RemoteApp();
}
