using System.Net.Sockets;

namespace Quorvix.RemoteConfig;

/// <summary>
/// Whether the device has a network: a setting when one is given; otherwise whether the remote configuration
/// host accepted a connection at the last probe (probes run in the background, one at a time, so asking never
/// blocks). Without a setting and without a service address the network counts as there.
/// </summary>
public sealed class NetworkReachability
{
    public static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(1.5);

    private readonly bool? _setting;
    private readonly string? _host;
    private readonly int _port;
    private volatile bool _lastProbe = true;
    private int _probing;

    public NetworkReachability(bool? setting, string? remoteUrl)
    {
        _setting = setting;
        if (!string.IsNullOrWhiteSpace(remoteUrl) && Uri.TryCreate(remoteUrl.Trim(), UriKind.Absolute, out var uri) && !string.IsNullOrEmpty(uri.Host))
        {
            _host = uri.Host;
            _port = uri.Port;
        }
    }

    /// <summary>The answer now; also starts a fresh probe of the host for the next question.</summary>
    public bool IsReachable()
    {
        if (_setting is { } fixedAnswer) return fixedAnswer;
        if (_host is null) return true;
        if (Interlocked.Exchange(ref _probing, 1) == 0) _ = ProbeAsync();
        return _lastProbe;
    }

    private async Task ProbeAsync()
    {
        try
        {
            using var client = new TcpClient();
            using var timeout = new CancellationTokenSource(ProbeTimeout);
            await client.ConnectAsync(_host!, _port, timeout.Token).ConfigureAwait(false);
            _lastProbe = true;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or IOException)
        {
            _lastProbe = false;
        }
        finally
        {
            Volatile.Write(ref _probing, 0);
        }
    }
}
