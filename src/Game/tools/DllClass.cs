using System.Text;
using Glimward.Engine.Core;

namespace Iso;

public static class DllClass
{
    /// <summary>Logs every argument followed by ", " (the last one too); an empty argument adds just ", ".</summary>
    public static void Log(params object?[] line)
    {
        var sb = new StringBuilder();
        foreach (var part in line) sb.Append(part?.ToString()).Append(", ");
        Glimward.Engine.Core.Log.Info(sb.ToString());
    }
}
