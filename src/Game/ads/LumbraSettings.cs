namespace Quorvix.Ads;

/// <summary>The facade's settings: only the mediation network's identifiers are used.</summary>
public sealed class LumbraSettings
{
    public bool isAdmostEnabled = true;
    public AdmostSettings admostSettings = new();
}
