/*
 * Checks the preference store in three settings: purely in memory, through its file in a temporary
 * folder, and installed in a headless host whose frames, pause and quit trigger the writing. The
 * file tests share one path: open a store on a folder, set values, write them with Flush or Save,
 * then open a second store on the same folder. The second store sees only what reached the disk,
 * so comparing it with the first proves the write. The last theory needs no store and checks only
 * how the data folder is chosen.
 */
using CsCheck;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Storage;

namespace Glimward.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void Missing_keys_and_other_kinds_read_as_the_default()
    {
        var s = new PreferenceStore();
        Assert.Equal(7, s.GetInt("a", 7));
        Assert.Equal("", s.GetString("a"));
        s.SetInt("a", 3);
        Assert.Equal(3, s.GetInt("a", 7));
        // Nothing is converted between kinds: "a" holds the int 3, so the string and even the
        // float read give back their defaults.
        Assert.Equal("x", s.GetString("a", "x"));
        Assert.Equal(1.5f, s.GetFloat("a", 1.5f));
        s.SetString("a", "5");
        // The string has replaced the int under the same key, and "5" is not parsed, so the int
        // read falls back to 7.
        Assert.Equal(7, s.GetInt("a", 7));
        Assert.Equal("5", s.GetString("a"));
    }

    [Fact]
    public void Writes_reach_the_file_only_on_flush_and_survive_reopening()
    {
        using var dir = new TempFolder();
        var s = PreferenceStore.Open(dir.Path);
        s.SetInt("CurrentLevelId", 4);
        s.SetFloat("Volume", 0.25f);
        // Braces, quotes and a line break make sure the text is escaped on writing and restored on
        // reading.
        s.SetString("PlayerWeaponData", "{\"a\":[1,2]}\n\"quoted\"");
        Assert.True(s.IsDirty);
        Assert.False(File.Exists(dir.File(PreferenceStore.FileName)));
        Assert.True(s.Flush());
        // Flush returns true only when it wrote. Nothing is pending now, so this false means no
        // work, while in the failing-write test it means the write did not succeed.
        Assert.False(s.Flush());
        // The write goes through this temporary name first, and none of it may be left behind.
        Assert.False(File.Exists(dir.File(PreferenceStore.FileName + ".tmp")));

        var again = PreferenceStore.Open(dir.Path);
        Assert.Equal(4, again.GetInt("CurrentLevelId"));
        Assert.Equal(0.25f, again.GetFloat("Volume"));
        Assert.Equal("{\"a\":[1,2]}\n\"quoted\"", again.GetString("PlayerWeaponData"));
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void Setting_the_same_value_again_does_not_make_the_store_dirty()
    {
        using var dir = new TempFolder();
        var s = PreferenceStore.Open(dir.Path);
        s.SetInt("k", 1);
        s.Flush();
        s.SetInt("k", 1);
        Assert.False(s.IsDirty);
        // 1f equals 1 as a number, but the kind changes from int to float, so this counts as a
        // change.
        s.SetFloat("k", 1f);
        Assert.True(s.IsDirty);
    }

    [Fact]
    public void Random_values_round_trip_through_the_file()
    {
        var genValue = Gen.OneOf(
            Gen.Int.Select(PreferenceValue.Of),
            Gen.Float.Select(PreferenceValue.Of),
            Gen.String.Select(PreferenceValue.Of));
        Gen.Dictionary(Gen.String, genValue).Sample(values =>
        {
            using var dir = new TempFolder();
            var s = PreferenceStore.Open(dir.Path);
            foreach (var (k, v) in values) Write(s, k, v);
            s.Save();
            var back = PreferenceStore.Open(dir.Path);
            // The reopened store is compared with the first store and not with the generated
            // dictionary, because the store may alter text that has no UTF-8 form.
            Assert.Equal(s.Count, back.Count);
            foreach (var key in s.Keys)
            {
                // Kinds are compared first because a stored -1 would look just like the default -1
                // below. For each key two of the three getters ask for the wrong kind, so both
                // stores must also agree on falling back.
                Assert.Equal(s.KindOf(key), back.KindOf(key));
                Assert.Equal(s.GetInt(key, -1), back.GetInt(key, -1));
                Assert.Equal(s.GetFloat(key, -1f), back.GetFloat(key, -1f));
                Assert.Equal(s.GetString(key, "\0default"), back.GetString(key, "\0default"));
            }
        }, iter: 200);
    }

    /// <summary>
    /// Picks the typed setter that matches the value's kind. Whatever is not Int or Float is taken
    /// as a string that is not null, so a new kind needs its own case here.
    /// </summary>
    private static void Write(PreferenceStore s, string key, PreferenceValue v)
    {
        switch (v.Kind)
        {
            case PreferenceKind.Int: s.SetInt(key, v.Int); break;
            case PreferenceKind.Float: s.SetFloat(key, v.Float); break;
            default: s.SetString(key, v.String!); break;
        }
    }

    [Fact]
    public void Lone_surrogates_read_the_same_from_memory_and_from_the_file()
    {
        using var dir = new TempFolder();
        var s = PreferenceStore.Open(dir.Path);
        // Half a surrogate pair cannot be encoded in UTF-8, so it is replaced by U+FFFD in the key
        // as well as in the value. The old key must still read the same from both stores.
        s.SetString("k\uD800", "a\uDC00b");
        s.Save();
        var back = PreferenceStore.Open(dir.Path);
        Assert.Equal(s.GetString("k\uD800"), back.GetString("k\uD800"));
        Assert.Equal("a\uFFFDb", back.GetString("k\uFFFD"));
    }

    /// <summary>
    /// Each row has a label for the failure message and the raw bytes of the file. Some rows are
    /// not JSON at all; others are valid JSON that breaks the expected shape, in which each key
    /// holds an object with exactly one known kind and a value of that kind.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "garbage", new byte[] { 0xFF, 0x00, 0x13, 0x37, 0xC3, 0x28 } },
        { "empty", Array.Empty<byte>() },
        { "truncated", "{\"format\":\"glimward-preferences\",\"version\":1,\"values\":{\"a\":{\"int\":"u8.ToArray() },
        { "int as text", Json("{\"a\":{\"int\":\"3\"}}") },
        { "fractional int", Json("{\"a\":{\"int\":3.5}}") },
        { "unknown kind", Json("{\"a\":{\"bool\":true}}") },
        { "two values", Json("{\"a\":{\"int\":1,\"string\":\"x\"}}") },
        { "no value", Json("{\"a\":{}}") },
        { "bare value", Json("{\"a\":1}") },
        { "string as number", Json("{\"a\":{\"string\":1}}") },
        { "duplicate key", Json("{\"a\":{\"int\":1},\"a\":{\"int\":2}}") },
        { "not ours", "{\"CurrentLevelId\":3}"u8.ToArray() },
        { "array", "[1,2,3]"u8.ToArray() },
    };

    /// <summary>
    /// Adds a correct header around the values, so a row built with it can be rejected only for
    /// what its values contain.
    /// </summary>
    private static byte[] Json(string values) =>
        System.Text.Encoding.UTF8.GetBytes("{\"format\":\"glimward-preferences\",\"version\":1,\"values\":" + values + "}");

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_one_log_line_and_the_store_starts_from_defaults(string what, byte[] bytes)
    {
        using var dir = new TempFolder();
        string path = dir.File(PreferenceStore.FileName);
        File.WriteAllBytes(path, bytes);
        var log = new EngineLog();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        var s = PreferenceStore.Open(dir.Path, log);

        // One bad entry rejects the whole file: with the duplicate key, neither 1 nor 2 is kept.
        Assert.Equal(0, s.Count);
        Assert.Equal(50, s.GetInt("PlayerMoney", 50));
        Assert.Single(sink.Entries);
        Assert.Contains("damaged-", sink.Entries[0].Message);
        var kept = Directory.GetFiles(dir.Path, PreferenceStore.FileName + ".damaged-*");
        Assert.Single(kept);
        // The copy must match byte for byte, so the user's data can still be examined or rescued.
        Assert.Equal(bytes, File.ReadAllBytes(kept[0]));
        Assert.False(File.Exists(path), what);

        // The store stays usable after the damage, and its next save creates a good file under the
        // normal name.
        s.SetInt("PlayerMoney", 60);
        s.Save();
        Assert.Equal(60, PreferenceStore.Open(dir.Path).GetInt("PlayerMoney"));
    }

    [Fact]
    public void A_second_damaged_file_never_replaces_the_first_copy()
    {
        using var dir = new TempFolder();
        string path = dir.File(PreferenceStore.FileName);
        File.WriteAllText(path, "first");
        PreferenceStore.Open(dir.Path);
        File.WriteAllText(path, "second");
        // Open itself moves the bad file aside. The two calls come right after each other, so the
        // copies need different names even then.
        PreferenceStore.Open(dir.Path);

        // The order of the copies' names is not relied on, so their contents are sorted before
        // comparing.
        var kept = Directory.GetFiles(dir.Path, PreferenceStore.FileName + ".damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "first", "second" }, kept);
    }

    [Fact]
    public void An_installed_store_is_written_at_the_end_of_a_changing_frame_and_on_quit()
    {
        using var host = new HeadlessHost();
        var store = Prefs.Install(host.World, host.DataFolder);
        string path = Path.Combine(host.DataFolder, PreferenceStore.FileName);
        host.Step();
        Prefs.SetInt("CurrentLevelId", 2);
        Assert.Equal(2, Prefs.GetInt("CurrentLevelId"));
        host.Step();
        // A separate store reads the disk here, so this passes only if the frame wrote the file.
        Assert.Equal(2, PreferenceStore.Open(host.DataFolder).GetInt("CurrentLevelId"));

        // Within the quiet interval the frame does not write, but quitting does.
        Prefs.SetInt("CurrentLevelId", 3);
        host.Step();
        Assert.True(store.IsDirty);
        host.World.BroadcastApplicationQuit();
        Assert.False(store.IsDirty);
        Assert.Equal(3, PreferenceStore.Open(host.DataFolder).GetInt("CurrentLevelId"));
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Pausing_writes_pending_changes()
    {
        using var host = new HeadlessHost();
        var store = Prefs.Install(host.World, host.DataFolder);
        host.Step();
        host.World.Preferences.SetString("s", "v");
        // False means resuming, which must leave the change pending; only the true below writes
        // it.
        host.World.BroadcastApplicationPause(false);
        Assert.True(store.IsDirty);
        host.World.BroadcastApplicationPause(true);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void A_write_that_keeps_failing_is_logged_once_then_once_a_minute_and_its_recovery_once()
    {
        using var dir = new TempFolder();
        var log = new EngineLog();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        var s = PreferenceStore.Open(dir.Path, log);
        long now = 0;
        // The store takes its time from this variable, so the test can pass a minute without
        // waiting.
        s.Milliseconds = () => now;
        // A folder where the temporary file goes: every write fails, even for root.
        Directory.CreateDirectory(dir.File(PreferenceStore.FileName + ".tmp"));

        // Tries at 0, 500, up to 49,500 ms, and leaves the clock at 50,000. All lie within a
        // minute of the first warning, so only that one is logged.
        for (int i = 0; i < 100; i++, now += 500)
        {
            s.SetInt("PlayerMoney", i);
            Assert.False(s.Flush());
        }
        Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, sink.Entries[0].Level);
        Assert.Contains("could not write", sink.Entries[0].Message);

        // Now 60,000 ms, exactly a minute after the first warning, which is enough for the second
        // entry.
        now += 10_000;
        Assert.False(s.Flush());
        Assert.Equal(2, sink.Entries.Count);
        Assert.Contains("more failed writes", sink.Entries[1].Message);

        Directory.Delete(dir.File(PreferenceStore.FileName + ".tmp"));
        // No new value was set: the failed writes left 99 pending, and this Flush writes it.
        Assert.True(s.Flush());
        Assert.Equal(3, sink.Entries.Count);
        Assert.Contains("written again", sink.Entries[2].Message);
        Assert.Equal(99, PreferenceStore.Open(dir.Path).GetInt("PlayerMoney"));
    }

    /// <summary>
    /// An explicit path is used as it stands, without "glimward" added, and a blank one counts as
    /// missing. An XDG path counts only if it is absolute, so "relative/xdg" and "" both lead to
    /// the folder under home.
    /// </summary>
    [Theory]
    [InlineData("/x/data", "/xdg", "/home/u", "/x/data")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/glimward")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/glimward")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/glimward")]
    [InlineData("  ", null, "/home/u", "/home/u/.local/share/glimward")]
    public void The_data_folder_is_the_explicit_one_then_xdg_then_home(string? explicitPath, string? xdg, string home, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(explicitPath, xdg, home));
}
