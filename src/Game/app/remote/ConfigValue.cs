using System.Globalization;

namespace Quorvix.RemoteConfig;

/// <summary>One configuration value as the service sent it (or a default); read as text or as a switch.</summary>
public readonly struct ConfigValue
{
    private readonly string? _text;

    public ConfigValue(string? text) => _text = text;

    /// <summary>True when the key had no active value and no default.</summary>
    public bool IsStatic => _text is null;

    public string StringValue => _text ?? "";

    /// <summary>"true"/"false" in any case, "1"/"0", "yes"/"no", "on"/"off"; a key without a value reads false. Other text throws <see cref="FormatException"/>.</summary>
    public bool BooleanValue
    {
        get
        {
            if (_text is null) return false;
            switch (_text.Trim().ToLowerInvariant())
            {
                case "true": case "1": case "yes": case "on": return true;
                case "false": case "0": case "no": case "off": return false;
                default: throw new FormatException("the remote value '" + Shorten(_text) + "' is not a switch");
            }
        }
    }

    internal static ConfigValue Of(object? value) => value switch
    {
        null => new ConfigValue(null),
        bool b => new ConfigValue(b ? "true" : "false"),
        string s => new ConfigValue(s),
        IFormattable f => new ConfigValue(f.ToString(null, CultureInfo.InvariantCulture)),
        _ => new ConfigValue(value.ToString()),
    };

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
