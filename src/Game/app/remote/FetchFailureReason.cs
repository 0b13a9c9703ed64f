/*
 * Why RemoteConfigClient's last failed fetch failed; a later success leaves it unchanged.
 */
namespace Quorvix.RemoteConfig;

public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}
