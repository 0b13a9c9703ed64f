namespace Tavrel.Scripts.Controllers;

/// <summary>Whether the application counts itself online.</summary>
public enum AppState
{
    OFFLINE = 0,
    ONLINE = 1,
}
