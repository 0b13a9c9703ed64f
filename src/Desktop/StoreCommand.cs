/*
 * Prints or edits the encrypted key/value table kept in a data folder. Build wires both
 * subcommands so that Folder first settles which directory is meant, then Show or Set does the
 * work and returns the exit code. Both obtain the pass phrase through TryPhrase before touching
 * the file, and write to the TextWriters they are given rather than to the console directly. Set
 * reads the whole table, changes one entry and writes the whole table back.
 */
using System.Collections;
using System.CommandLine;
using Quorvix.Hoardex;
using Tavrel.Scripts.Controllers;

namespace Glimward.Desktop;

/// <summary>
/// `store show|set`: the encrypted settings store of a data folder, for people who look after a save. Uses the
/// data folder's pass phrase setting; a damaged or foreign file is one line on stderr and exit 1, and is never
/// overwritten.
/// </summary>
public static class StoreCommand
{
    public static Command Build()
    {
        var data = new Option<string?>("--data") { Description = "The persistent data folder (default: the standard one)" };
        var name = new Option<string>("--name") { Description = "The store's name (default: AppSettings)", DefaultValueFactory = _ => AppManager.SettingsName };

        var show = new Command("show", "Print the store's table as one JSON object (keys sorted)");
        show.Options.Add(data);
        show.Options.Add(name);
        show.SetAction(parse => Show(Folder(parse.GetValue(data)), parse.GetValue(name)!, Console.Out, Console.Error));

        var key = new Argument<string>("KEY") { Description = "The key to change" };
        var value = new Argument<string>("VALUE") { Description = "true/false, a number or text; a key keeps the kind it holds" };
        var set = new Command("set", "Change one value of the store (the file is created when missing)");
        set.Options.Add(data);
        set.Options.Add(name);
        set.Arguments.Add(key);
        set.Arguments.Add(value);
        set.SetAction(parse => Set(Folder(parse.GetValue(data)), parse.GetValue(name)!, parse.GetValue(key)!, parse.GetValue(value)!,
            Console.Out, Console.Error));

        var store = new Command("store", "Show or change the encrypted settings store (AppSettings.hoardex) of a data folder");
        store.Subcommands.Add(show);
        store.Subcommands.Add(set);
        return store;
    }

    public static int Show(string folder, string name, TextWriter output, TextWriter error)
    {
        if (!TryPhrase(folder, error, out var phrase)) return 1;
        var path = PathOf(folder, name);
        // A missing store is an error here, whereas Set starts a new one.
        if (!File.Exists(path)) { error.WriteLine($"no store '{name}' in {folder} ({path})"); return 1; }
        try
        {
            output.WriteLine(HoardexFile.ToJson(HoardexFile.Read(path, phrase)));
            return 0;
        }
        catch (InvalidDataException e) { error.WriteLine(e.Message); return 1; }
    }

    public static int Set(string folder, string name, string key, string text, TextWriter output, TextWriter error)
    {
        if (!TryPhrase(folder, error, out var phrase)) return 1;
        var path = PathOf(folder, name);
        // InvalidDataException does not derive from IOException, so unreadable content and a
        // failed write need separate handlers.
        try
        {
            // A file that cannot be decoded throws here, before Write is reached, which is what
            // keeps it from being overwritten.
            var table = File.Exists(path) ? HoardexFile.Read(path, phrase) : new Hashtable();
            object value;
            // An absent key yields null from the Hashtable, so ParseValue has a current value to
            // match only for existing keys. A FormatException returns before the table is changed
            // or written.
            try { value = HoardexFile.ParseValue(text, table[key]); }
            catch (FormatException e) { error.WriteLine($"'{key}' {e.Message}"); return 1; }
            table[key] = value;
            HoardexFile.Write(path, table, phrase);
            // JSON form shows the kind that was stored: the text true prints in quotes, the
            // boolean without.
            output.WriteLine(key + " = " + System.Text.Json.JsonSerializer.Serialize(value));
            return 0;
        }
        catch (InvalidDataException e) { error.WriteLine(e.Message); return 1; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { error.WriteLine($"{path}: not written ({e.Message})"); return 1; }
    }

    private static bool TryPhrase(string folder, TextWriter error, out string phrase)
    {
        var config = AppConfig.Load(folder);
        phrase = config.StorePassPhrase;
        // Only a problem with the pass phrase setting stops the command; other configuration
        // problems are passed over here.
        var refused = config.Problems.FirstOrDefault(p => p.StartsWith("StorePassPhrase", StringComparison.Ordinal));
        if (refused is null) return true;
        // Prints the part before the first semicolon, so these problem texts must contain one:
        // without it IndexOf gives -1 and the slice throws.
        error.WriteLine(refused[..refused.IndexOf(';')]);
        return false;
    }

    private static string PathOf(string folder, string name) => Path.Combine(folder, name + HoardexUtils.Suffix);

    /// <summary>The data folder as the other commands find it: --data, else settings.json's DataFolder, else the standard one.</summary>
    internal static string Folder(string? dataArg)
    {
        // A blank --data counts as absent. A given one wins outright, as the settings are then not
        // consulted; otherwise a DataFolder set in the default folder's settings redirects once,
        // and the new folder's own settings are not followed further.
        var folder = Path.GetFullPath(Glimward.Engine.Storage.DataFolder.Resolve(string.IsNullOrWhiteSpace(dataArg) ? null : dataArg));
        if (string.IsNullOrWhiteSpace(dataArg) && DesktopSettings.Load(folder, out _).DataFolder is { Length: > 0 } moved)
            folder = Path.GetFullPath(moved);
        return folder;
    }
}
