using System.Net;
using System.Text.Json;

namespace Quorvix.RemoteConfig;

/// <summary>
/// The remote configuration client: defaults, fetches of a JSON object of keys and values by HTTP GET from one
/// URL (with a timeout and a size limit), activation of the fetched values, and the outcome of the last fetch.
/// A "429 Too Many Requests" answer throttles further fetches until its Retry-After has passed. Tasks complete
/// on background threads; the owner brings them back to the main thread. State is read under a lock.
/// </summary>
public sealed class RemoteConfigClient : IDisposable
{
    public const int MaxAnswerBytes = 1 << 20;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(12);
    public static readonly TimeSpan DefaultThrottle = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestThrottle = TimeSpan.FromDays(1);

    private readonly object _gate = new();
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _disposed = new();
    private readonly Func<DateTime> _utcNow;
    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;
    private ConfigInfo _info = new(LastFetchStatus.Success, FetchFailureReason.Invalid, DateTime.MinValue, DateTime.MinValue);
    private bool _everFetched;

    /// <param name="url">Where the configuration is served; null or empty means there is no service.</param>
    public RemoteConfigClient(string? url, TimeSpan? timeout = null, Func<DateTime>? utcNow = null)
    {
        Url = string.IsNullOrWhiteSpace(url) ? null : url.Trim();
        Timeout = timeout is { } t && t > TimeSpan.Zero ? t : DefaultTimeout;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _http = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };
    }

    public string? Url { get; }
    public TimeSpan Timeout { get; }

    /// <summary>The outcome of the last fetch (status, failure reason, end of throttling, time of the last success).</summary>
    public ConfigInfo Info { get { lock (_gate) return _info; } }

    public int FetchesSent { get; private set; }

    /// <summary>Available when a usable http(s) URL is configured.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(CheckDependencies());

    public DependencyStatus CheckDependencies()
    {
        if (Url is null) return DependencyStatus.UnavailableMissing;
        return Uri.TryCreate(Url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? DependencyStatus.Available
            : DependencyStatus.UnavailableInvalid;
    }

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        var copy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
            if (ConfigValue.Of(value) is { IsStatic: false } v) copy[key] = v.StringValue;
        lock (_gate) _defaults = copy;
        return Task.CompletedTask;
    }

    /// <summary>The active value of <paramref name="key"/>, else its default, else a value without text.</summary>
    public ConfigValue GetValue(string key)
    {
        lock (_gate)
        {
            if (_active.TryGetValue(key, out var v)) return new ConfigValue(v);
            if (_defaults.TryGetValue(key, out var d)) return new ConfigValue(d);
        }
        return new ConfigValue(null);
    }

    /// <summary>Makes the last fetched values the active ones; true when there were fetched values to activate.</summary>
    public Task<bool> ActivateAsync()
    {
        lock (_gate)
        {
            if (_fetched is null) return Task.FromResult(false);
            _active = _fetched;
            _fetched = null;
        }
        return Task.FromResult(true);
    }

    /// <summary>Fetches unless a fetch succeeded within the minimum interval, then activates.</summary>
    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync(MinimumFetchInterval).ConfigureAwait(false);
        return await ActivateAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// Fetches the configuration unless one was fetched less than <paramref name="cacheExpiration"/> ago. Fails
    /// with <see cref="RemoteConfigException"/> when throttled, unreachable, slower than the timeout, or answered
    /// with anything but a JSON object; <see cref="Info"/> then says which.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var now = _utcNow();
        lock (_gate)
        {
            if (_everFetched && _info.LastFetchStatus == LastFetchStatus.Success && now - _info.FetchTime < cacheExpiration)
                return Task.CompletedTask;
            if (now < _info.ThrottledEndTime)
            {
                _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Throttled };
                return Task.FromException(new RemoteConfigException("fetches are throttled until " + _info.ThrottledEndTime.ToString("O")));
            }
            if (CheckDependencies() != DependencyStatus.Available)
            {
                _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
                return Task.FromException(new RemoteConfigException("no remote configuration service is configured"));
            }
            _info = _info with { LastFetchStatus = LastFetchStatus.Pending };
        }
        FetchesSent++;
        return Task.Run(FetchNowAsync);
    }

    private async Task FetchNowAsync()
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_disposed.Token);
        timeout.CancelAfter(Timeout);
        bool throttled = false;
        try
        {
            using var answer = await _http.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            {
                var until = _utcNow() + ThrottleOf(answer);
                throttled = true;
                lock (_gate) _info = _info with
                {
                    LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Throttled, ThrottledEndTime = until,
                };
                throw new RemoteConfigException("the service asks to wait until " + until.ToString("O"));
            }
            if (!answer.IsSuccessStatusCode)
                throw new RemoteConfigException("the service answered " + (int)answer.StatusCode + " " + answer.ReasonPhrase);
            var body = await answer.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var values = ParseValues(body);
            lock (_gate)
            {
                _fetched = values;
                _everFetched = true;
                _info = _info with { LastFetchStatus = LastFetchStatus.Success, FetchTime = _utcNow() };
            }
        }
        catch (Exception e) when (!throttled && e is RemoteConfigException or HttpRequestException or OperationCanceledException
                                      or JsonException or IOException or InvalidOperationException)
        {
            lock (_gate) _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
            throw e is RemoteConfigException ? e : new RemoteConfigException(Describe(e), e);
        }
    }

    /// <summary>A JSON object's members as text: switches as "true"/"false", numbers as written, nested values as JSON.</summary>
    internal static Dictionary<string, string> ParseValues(byte[] body)
    {
        using var doc = JsonDocument.Parse(body);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new RemoteConfigException("the service did not answer with a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            switch (p.Value.ValueKind)
            {
                case JsonValueKind.Null: break;
                case JsonValueKind.String: values[p.Name] = p.Value.GetString()!; break;
                case JsonValueKind.True: values[p.Name] = "true"; break;
                case JsonValueKind.False: values[p.Name] = "false"; break;
                default: values[p.Name] = p.Value.GetRawText(); break;
            }
        }
        return values;
    }

    private static TimeSpan ThrottleOf(HttpResponseMessage answer)
    {
        var retry = answer.Headers.RetryAfter;
        TimeSpan wait = DefaultThrottle;
        if (retry?.Delta is { } delta) wait = delta;
        else if (retry?.Date is { } date) wait = date.UtcDateTime - DateTime.UtcNow;
        if (wait < TimeSpan.Zero) wait = TimeSpan.Zero;
        return wait > LongestThrottle ? LongestThrottle : wait;
    }

    private string Describe(Exception e) => e switch
    {
        OperationCanceledException => "the service did not answer within " + Timeout.TotalSeconds + " s",
        JsonException => "the service's answer is not JSON",
        _ => e.Message,
    };

    public void Dispose()
    {
        _disposed.Cancel();
        _http.Dispose();
    }
}
