using System.Text;

namespace Glimward.Engine.Storage;

/// <summary>Keys and texts are kept as well-formed Unicode so that what is read from memory equals what the file holds.</summary>
internal static class PreferenceText
{
    public static string Clean(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { i++; continue; }
            return Repair(text);
        }
        return text;
    }

    private static string Repair(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes()) sb.Append(rune.ToString());
        return sb.ToString();
    }
}
