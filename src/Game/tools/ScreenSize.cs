namespace Tavrel.Scripts.Tools;

/// <summary>The screen's size in pixels as the host reports it; 1080 × 1920 until a host says otherwise.</summary>
public static class ScreenSize
{
    private static readonly Func<(int Width, int Height)> Reference = static () => (1080, 1920);

    public static Func<(int Width, int Height)> Provider { get; set; } = Reference;

    public static int Width => Provider().Width;
    public static int Height => Provider().Height;

    internal static void Reset() => Provider = Reference;
}
