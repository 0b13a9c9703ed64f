namespace Quorvix.Ads;

/// <summary>Marks a mediation network's settings.</summary>
public interface ISettings
{
}
