namespace Glimward.Engine.Storage;

/// <summary>The preference file is not one this store wrote: bad bytes, broken JSON or a value of the wrong shape.</summary>
public sealed class PreferenceFileException : Exception
{
    public PreferenceFileException(string message, Exception? inner = null) : base(message, inner) { }
}
