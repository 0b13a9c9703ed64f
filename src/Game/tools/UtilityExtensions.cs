using Glimward.Engine.Core;

namespace Tavrel.Scripts.Tools;

/// <summary>The game's one way of writing to the log: every line names the component that wrote it.</summary>
public static class UtilityExtensions
{
    public const string Tag = "<GLIMWARD>";

    /// <summary>Writes "&lt;GLIMWARD&gt;" + the component's description + ": " + the message (no component: empty description).</summary>
    public static void Print(this Component? behaviour, string message) =>
        Log.Info(Tag + (behaviour is null ? "" : behaviour.ToString()) + ": " + message);
}
