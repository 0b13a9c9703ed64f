/*
 * State of the latest fetch; RemoteConfigClient starts at Success before fetching.
 */
namespace Quorvix.RemoteConfig;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
