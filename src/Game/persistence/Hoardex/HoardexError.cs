namespace Quorvix.Hoardex;

/// <summary>What a store tells its error listeners; only <see cref="CorruptedFile"/> is ever reported.</summary>
public enum HoardexError
{
    Unknown = 0,
    CorruptedFile = 1,
}
