namespace Quorvix.RemoteConfig;

/// <summary>One answer of the configuration server: status, body (sent as JSON text) and extra headers.</summary>
public sealed record HttpAnswer(int Status, string Body, IReadOnlyDictionary<string, string>? Headers = null)
{
    public static HttpAnswer Json(string body) => new(200, body);

    public static HttpAnswer Throttled(int retryAfterSeconds) =>
        new(429, "{\"error\":\"too many requests\"}", new Dictionary<string, string> { ["Retry-After"] = retryAfterSeconds.ToString() });
}
