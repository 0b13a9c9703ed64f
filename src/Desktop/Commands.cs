namespace Glimward.Desktop;

/// <summary>What each command does once its options are parsed.</summary>
public static class Commands
{
    public static int Play(RunSettings run)
    {
        Console.Error.WriteLine("the window is not wired yet");
        return 1;
    }

    public static int Shot(RunSettings run, string? scene, float at, string output)
    {
        Console.Error.WriteLine("the window is not wired yet");
        return 1;
    }
}
