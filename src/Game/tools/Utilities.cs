using System.Text;
using Glimward.Engine.Core;

namespace Quorvix;

/// <summary>Helpers of the publisher's services. Their diagnostics are deliberately silent.</summary>
public static class Utilities
{
    /// <summary>Writes nothing: the publisher's facades stay out of the game's log.</summary>
    public static void Print(Component? behavior, string message) { }

    /// <summary>Every character outside A–Z, a–z, 0–9 and "_" becomes "_"; a leading digit gets "_" in front.</summary>
    public static string MakeSafeForCode(string str)
    {
        if (string.IsNullOrEmpty(str)) return str;
        var sb = new StringBuilder(str.Length + 1);
        foreach (char c in str) sb.Append(char.IsAsciiLetterOrDigit(c) || c == '_' ? c : '_');
        if (char.IsAsciiDigit(sb[0])) sb.Insert(0, '_');
        return sb.ToString();
    }

    /// <summary>True when the run-time type of <paramref name="o"/> is a list of some element type.</summary>
    public static bool IsGenericList(object? o) =>
        o is not null && o.GetType().IsGenericType && o.GetType().GetGenericTypeDefinition() == typeof(List<>);
}
