namespace Glimward.Engine.Backend;

/// <summary>Thrown instead of opening a window where there is no display to open it on.</summary>
public sealed class NoDisplayException : InvalidOperationException
{
    public string? Reason { get; }

    public NoDisplayException(string? reason)
        : base(DisplayProbe.NoDisplayMessage + (reason is null ? "" : $" ({reason})")) => Reason = reason;
}
