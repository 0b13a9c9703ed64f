using Glimward.Engine.Storage;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Desktop;

/// <summary>`--level N`: the game opens at entry N of the playable catalogue, stored in the data folder before boot.</summary>
public static class StartLevel
{
    /// <summary>Null when <paramref name="index"/> is an entry the game can open, else the reason.</summary>
    public static string? Check(int index)
    {
        GameBoot.RegisterContent();
        var playable = LevelCatalogue.Playable;
        if (playable.Count == 0) return "--level: no level is playable yet";
        if (index >= 0 && index < playable.Count) return null;
        var names = string.Join(", ", playable.Select((e, i) => $"{i} = {e.Path}"));
        return $"--level {index} is outside the playable catalogue (0 to {playable.Count - 1}): {names}";
    }

    /// <summary>Writes playable entry <paramref name="index"/> as the stored level index (a catalogue index) into the data folder.</summary>
    public static void Store(string dataFolder, int index, Glimward.Engine.Core.EngineLog? log = null)
    {
        Directory.CreateDirectory(dataFolder);
        using var store = PreferenceStore.Open(dataFolder, log);
        StoreLevel(store, LevelCatalogue.Playable[index].Index);
        store.Save();
    }

    /// <summary>Stores catalogue index <paramref name="catalogueIndex"/> as the level to play, marked as a catalogue index.</summary>
    public static void StoreLevel(PreferenceStore store, int catalogueIndex)
    {
        store.SetInt(nameof(PlayerData.CurrentLevelId), catalogueIndex);
        store.SetInt(PlayerData.LevelIndexSchemeKey, PlayerData.CatalogueIndexScheme);
    }

    /// <summary>Checks and stores <paramref name="index"/> when given; returns 2 with the reason on stderr when it is out of range, else 0.</summary>
    public static int Apply(string dataFolder, int? index, Glimward.Engine.Core.EngineLog? log = null)
    {
        if (index is not int i) return 0;
        if (Check(i) is { } problem) { Console.Error.WriteLine(problem); return 2; }
        Store(dataFolder, i, log);
        return 0;
    }
}
