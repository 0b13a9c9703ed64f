using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's JSON state lines, each naming the catalogue number of the level it is about. A line is written at the
/// end of its frame: the level manager loads the level of a new <see cref="GameState.Playing"/> in the same change
/// event, after the bot has heard it, so only then is the level being played known.
/// </summary>
public sealed class BotStateLines
{
    private readonly record struct Change(double Time, GameState From, GameState To, int Level, string? Path, int Coins);

    private readonly TextWriter _output;
    private readonly List<Change> _pending = new();

    public BotStateLines(TextWriter output) => _output = output;

    /// <summary>Notes a state change; the level it is about is the one loaded now (for Playing: the one loaded by the end of the frame).</summary>
    public void Add(double time, GameState from, GameState to, int level, int coins) =>
        _pending.Add(new Change(time, from, to, level, LoadedPath(), coins));

    /// <summary>Writes the lines noted so far, in order.</summary>
    public void Flush()
    {
        if (_pending.Count == 0) return;
        foreach (var c in _pending)
        {
            var path = c.To == GameState.Playing ? LoadedPath() : c.Path;
            _output.WriteLine(BotSummary.StateLine(c.Time, c.From, c.To, c.Level, NumberOf(path), c.Coins));
        }
        _pending.Clear();
    }

    /// <summary>The catalogue number of the level loaded from <paramref name="path"/>, or null when none was loaded.</summary>
    public static int? NumberOf(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var levels = GameManager.Instance?.LevelManager?.LevelDataList;
        if (levels is not null)
            foreach (var d in levels)
                if (d.levelPath == path) return d.LevelID;
        foreach (var e in LevelCatalogue.All)
            if (e.Path == path) return e.Number;
        return null;
    }

    private static string? LoadedPath()
    {
        var manager = GameManager.Instance?.LevelManager;
        return manager is null || !Glimward.Engine.Core.EngineObject.Exists(manager) ? null : manager.levelFolderName;
    }
}
