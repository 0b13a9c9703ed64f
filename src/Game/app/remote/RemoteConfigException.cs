namespace Quorvix.RemoteConfig;

/// <summary>A fetch that did not bring a configuration; the client's info says why.</summary>
public sealed class RemoteConfigException : Exception
{
    public RemoteConfigException(string message, Exception? inner = null) : base(message, inner) { }
}
