/*
 * Holds the start options and callbacks of AttributionClient, set only while the object is being
 * built. Start logs the token, environment and flags; the client skips EventSuccess, EventFailure
 * or AttributionChanged when left null.
 */
namespace Quorvix.Analytics;

/// <summary>How the facade starts the attribution client.</summary>
public sealed class AttributionConfig
{
    public const string Production = "production";

    public string AppToken { get; init; } = "";
    public string Environment { get; init; } = Production;
    public bool LogSuppressed { get; init; }
    public bool SendInBackground { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public Action<string>? LogDelegate { get; init; }
    public Action<AttributionResult>? EventSuccess { get; init; }
    public Action<AttributionResult>? EventFailure { get; init; }
    public Action<string>? DeferredDeeplink { get; init; }
    public Action<AttributionRecord>? AttributionChanged { get; init; }
}
