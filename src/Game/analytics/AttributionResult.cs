namespace Quorvix.Analytics;

/// <summary>What the attribution client reports about one event it tried to send.</summary>
public sealed record AttributionResult(
    string Message, string Timestamp, string Adid, string EventToken, string CallbackId, string JsonResponse, bool WillRetry);
