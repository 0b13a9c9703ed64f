namespace Quorvix.RemoteConfig;

/// <summary>What the remote configuration client's dependency check found.</summary>
public enum DependencyStatus
{
    Available,
    /// <summary>No service address is configured.</summary>
    UnavailableMissing,
    /// <summary>The configured address is not an absolute http or https URL.</summary>
    UnavailableInvalid,
}
