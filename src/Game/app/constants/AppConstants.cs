/*
 * Holds publisher settings as compile-time text, so a switch such as "True" must be parsed or
 * compared before it can steer a condition.
 */
namespace Tavrel.Scripts.ProjectConstants;

/// <summary>The publisher's settings; the switches are texts. The three ad keys name the remote and stored switches.</summary>
public static class AppConstants
{
    public const string KorvaneEnabled = "True";
    public const string AdjustEnabled = "True";
    public const string FirebaseEnabled = "True";
    public const string FacebookEnabled = "False";
    public const string AdmostMediationEnabled = "True";
    public const string ApplovinmaxMediationEnabled = "False";
    public const string MopubMediationEnabled = "False";
    public const string IronsourceMediationEnabled = "False";
    public const string VerboseDebugLogEnabled = "True";
    /// <summary>
    /// For the three ad keys the value is the lookup key, not a state; changing its text would make
    /// lookups miss values already stored under the old one.
    /// </summary>
    public const string Rewarded_Ads_Enabled = "Rewarded_Ads_Enabled";
    public const string Interstitial_Ads_Enabled = "Interstitial_Ads_Enabled";
    public const string Banner_Ads_Enabled = "Banner_Ads_Enabled";
    public const string name = "QuorvixSettings";
    public const string hideFlags = "None";
}
