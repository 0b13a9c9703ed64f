namespace Glimward.Desktop;

/// <summary>A command cannot run as asked (a bad folder, an absurd option): its message is the one line the user sees.</summary>
public sealed class UsageException : Exception
{
    public UsageException(string message) : base(message) { }
}
