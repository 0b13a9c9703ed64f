namespace Glimward.Desktop;

/// <summary>Everything a command needs to start the game: data folder, seed, window settings.</summary>
public sealed record RunSettings(string DataFolder, int? Seed, DesktopSettings Window, string? SettingsProblem);
