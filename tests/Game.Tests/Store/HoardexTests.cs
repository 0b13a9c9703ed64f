/*
 * Tests the settings store from its byte format up to its saved files, preferences and cloud
 * cache. A table is turned into bytes by NrbfTableWriter, encrypted, and put in place of the old
 * file; opening runs the same path backwards. NrbfGrammar and OriginalCipher act as a second
 * decoder and cipher, so an error shared by the writer and reader still shows. Most tests open a
 * store in a StoreFolder, save, and open another to see what reached the disk, with failures
 * collected in folder.Errors. The pass phrase is static state, which is one reason to keep these
 * tests in a collection that does not run in parallel.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using CsCheck;
using Quorvix.Hoardex;

namespace Glimward.Game.Tests.Store;

[Collection("Game")]
public class HoardexTests
{
    /// <summary>
    /// Exactly 100 letters and digits, so it passes the phrase rule and differs from the built-in
    /// one only by value.
    /// </summary>
    private static readonly string OtherPhrase = new string('a', 50) + new string('7', 50);

    /// <summary>
    /// Rows favour the edges of each type, such as int.MinValue, ulong.MaxValue and the largest
    /// decimal, where a wrong width or sign would show.
    /// </summary>
    public static TheoryData<string, object?> EveryKind => new()
    {
        { "bool", true }, { "byte", (byte)200 }, { "sbyte", (sbyte)-5 }, { "char", 'é' }, { "short", (short)-300 },
        { "ushort", (ushort)60000 }, { "int", int.MinValue }, { "uint", uint.MaxValue }, { "long", long.MaxValue },
        { "ulong", ulong.MaxValue }, { "float", 0.1f }, { "double", -1e300 }, { "decimal", 79228162514264337593543950335m },
        { "timespan", TimeSpan.FromMilliseconds(-1234.5) }, { "datetime", new DateTime(2024, 2, 29, 23, 59, 58, DateTimeKind.Utc) },
        { "string", "Grüße, 世界 🎲" }, { "empty string", "" }, { "null", null },
    };

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void Every_value_kind_survives_a_save_and_a_reopen(string key, object? value)
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set(key, value);
        store.Save();

        var again = folder.Open();
        Assert.Empty(folder.Errors);
        Assert.True(again.HasKey(key));
        Assert.Equal(value, again.GetRaw(key));
        // DateTime equality compares ticks and ignores Kind, so a lost UTC mark would slip through
        // the assertion above.
        if (value is DateTime d) Assert.Equal(d.Kind, ((DateTime)again.GetRaw(key)!).Kind);
    }

    [Fact]
    public void Random_tables_round_trip_through_the_writer_the_decoder_and_the_grammar()
    {
        // The last generator draws a bool only to have something to map; its value is always null.
        var genValue = Gen.OneOf<object?>(Gen.Bool.Select(b => (object?)b), Gen.Int.Select(i => (object?)i),
            Gen.Long.Select(l => (object?)l), Gen.Double.Select(d => (object?)d), Gen.String.Select(s => (object?)s),
            Gen.Bool.Select(_ => (object?)null));
        Gen.Dictionary(Gen.String, genValue).Sample(entries =>
        {
            var table = new Hashtable();
            foreach (var (k, v) in entries) table[k] = v;
            var bytes = NrbfTableWriter.Write(table);
            var read = NrbfTableReader.Read(bytes);
            // The same bytes go through two decoders, the store's reader and the test's grammar,
            // and both must agree with the table.
            var parsed = NrbfGrammar.Parse(bytes);
            Assert.Equal(table.Count, read.Count);
            foreach (DictionaryEntry e in table)
            {
                Assert.Equal(e.Value, read[e.Key]);
                Assert.Contains(new KeyValuePair<string, object?>((string)e.Key, e.Value), parsed.Entries);
            }
            // Everything after the last record must be zero, since the writer returns its whole
            // buffer and not just the used part.
            Assert.All(bytes[parsed.EndOffset..], b => Assert.Equal(0, b));
        }, iter: 300);
    }

    [Fact]
    public void The_written_graph_follows_the_record_grammar_of_a_hashtable()
    {
        var table = new Hashtable { ["Banner_Ads_Enabled"] = false, ["Rewarded_Ads_Enabled"] = true, ["name"] = "x" };
        var bytes = NrbfTableWriter.Write(table);
        var parsed = NrbfGrammar.Parse(bytes);

        Assert.Equal("System.Collections.Hashtable", parsed.ClassName);
        Assert.Equal(new[] { "LoadFactor", "Version", "Comparer", "HashCodeProvider", "HashSize", "Keys", "Values" }, parsed.Members);
        Assert.Equal(0.72f, parsed.LoadFactor);
        // With a load factor of 0.72, three buckets take two entries (2.16 rounded down). The
        // third entry makes the table grow to at least twice its size, and the first prime from 6
        // up is 7.
        Assert.Equal(7, parsed.HashSize); // three entries outgrow the first three buckets
        Assert.Equal(512, bytes.Length); // the writer's whole buffer: 256 bytes, doubled until the graph fits
        // EndOffset points just past the last record, so the byte before it is the closing 11, the
        // same byte that ends the hand-built graph in the next test.
        Assert.Equal(11, bytes[parsed.EndOffset - 1]);
        Assert.Equal(3, parsed.Entries.Count);
    }

    [Fact]
    public void A_file_built_by_hand_from_the_formats_bytes_and_the_original_cipher_is_read()
    {
        var nrbf = new List<byte>();
        void B(params byte[] b) => nrbf.AddRange(b);
        void I(int v) => nrbf.AddRange(BitConverter.GetBytes(v));
        // The length is written as a single byte, which the format allows only for strings under
        // 128 UTF-8 bytes; all the names used here are shorter.
        void S(string s) { var u = Encoding.UTF8.GetBytes(s); B((byte)u.Length); B(u); }

        B(0); I(1); I(-1); I(1); I(0);
        // The 7 is the member count and must match the seven names written by the loop below it.
        B(4); I(1); S("System.Collections.Hashtable"); I(7);
        foreach (var m in new[] { "LoadFactor", "Version", "Comparer", "HashCodeProvider", "HashSize", "Keys", "Values" }) S(m);
        B(0, 0, 3, 3, 0, 5, 5); B(11); B(8); S("System.Collections.IComparer"); S("System.Collections.IHashCodeProvider"); B(8);
        // Values follow in the order of the member names: load factor, version 5, two nulls, hash
        // size 7, then references to records 2 and 3, the key and value arrays written next.
        nrbf.AddRange(BitConverter.GetBytes(0.72f)); I(5); B(10); B(10); I(7); B(9); I(2); B(9); I(3);
        // Record 2 holds the keys and has length 5, so exactly five string records must follow.
        // Their ids, 4 to 8, have to be unique because a later value refers to one of them.
        B(16); I(2); I(5);
        B(6); I(4); S("Banner_Ads_Enabled");
        B(6); I(5); S("Interstitial_Ads_Enabled");
        B(6); I(6); S("Level");
        B(6); I(7); S("Nothing");
        B(6); I(8); S("Alias");
        // Values pair with keys by position, so the fourth value, a null, belongs to "Nothing" and
        // the fifth, a reference, to "Alias".
        B(16); I(3); I(5);
        B(8, 1, 0);       // false
        B(8, 1, 1);       // true
        B(8, 8); I(12);   // 12
        B(13, 1);         // one null, as a run
        B(9); I(6);       // a reference to the string record "Level"
        B(11);
        var plain = nrbf.Concat(new byte[512 - nrbf.Count]).ToArray(); // the original writer's padded buffer

        using var folder = new StoreFolder();
        File.WriteAllBytes(folder.FileOf("AppSettings"),
            OriginalCipher.Encrypt(plain, Encryptor.BuiltInPassPhrase, RandomNumberGenerator.GetBytes(32), RandomNumberGenerator.GetBytes(32)));
        var store = folder.Open();

        Assert.Empty(folder.Errors);
        // The defaults passed here are the opposite of the stored values, so a store that failed
        // to read the file could not pass.
        Assert.False(store.Get("Banner_Ads_Enabled", true));
        Assert.True(store.Get("Interstitial_Ads_Enabled", false));
        Assert.Equal(12, store.Get<int>("Level"));
        // A stored null counts as present, and only HasKey can tell it from an absent key.
        Assert.True(store.HasKey("Nothing"));
        Assert.Null(store.GetRaw("Nothing"));
        Assert.Equal("Level", store.Get<string>("Alias"));
    }

    [Fact]
    public void A_saved_file_opens_with_the_original_recipe_and_decodes_by_the_grammar()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("Banner_Ads_Enabled", false);
        store.Set("Coins", 250);
        store.Save();

        var file = File.ReadAllBytes(folder.FileOf("AppSettings"));
        var plain = OriginalCipher.Decrypt(file, Encryptor.BuiltInPassPhrase);
        var parsed = NrbfGrammar.Parse(plain);
        // A hashtable does not keep insertion order, so the entries are sorted before they are
        // compared.
        Assert.Equal(new KeyValuePair<string, object?>[] { new("Banner_Ads_Enabled", false), new("Coins", 250) },
            parsed.Entries.OrderBy(e => e.Key, StringComparer.Ordinal));
    }

    /// <summary>
    /// A saved file starts with 64 bytes of salt and IV, followed by ciphertext in 32-byte blocks.
    /// Cutting at 63 therefore breaks the header, cutting at 64 leaves nothing to decrypt, and
    /// index 64 is the first ciphertext byte. In the padding case each byte is 0x21, or 33, one
    /// more than a block can hold as padding.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "empty file", _ => Array.Empty<byte>() },
        { "shorter than salt and iv", f => f[..63] },
        { "no ciphertext", f => f[..64] },
        { "truncated mid-block", f => f[..^5] },
        { "a block short", f => f[..^32] },
        { "random bytes", f => RandomNumberGenerator.GetBytes(f.Length) },
        // a byte of the first block garbles the table's header; the last block would only garble padding the
        // reader skips, and that padding checks out by chance about once in 256 files
        { "flipped byte in the first block", f => { var c = (byte[])f.Clone(); c[64] ^= 0x5A; return c; } },
        { "wrong padding", _ => RawBlocks(Enumerable.Repeat((byte)0x21, 64).ToArray()) },
        { "not a table inside", _ => OriginalCipher.Encrypt(Encoding.UTF8.GetBytes("hello, this is not a graph"),
            Encryptor.BuiltInPassPhrase, new byte[32], new byte[32]) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_reads_as_CorruptedFile_and_an_empty_table(string _, Func<byte[], byte[]> damage)
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("Banner_Ads_Enabled", false);
        store.Save();
        var path = folder.FileOf("AppSettings");
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
        var damaged = File.ReadAllBytes(path);

        var again = folder.Open();
        // Exactly one error is expected: the first open found no file, which is not an error, and
        // the damaged one must be reported only once.
        Assert.Equal(new[] { HoardexError.CorruptedFile }, folder.Errors);
        Assert.Equal(0, again.Count);
        // The saved value was false, so getting the default true shows that nothing of the damaged
        // table was kept.
        Assert.True(again.Get("Banner_Ads_Enabled", true));
        Assert.Equal(damaged, File.ReadAllBytes(path)); // kept until the next save replaces it
    }

    [Fact]
    public void Another_pass_phrase_cannot_read_the_file_and_its_own_can_again()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("k", 1);
        store.Save();

        // This changes the phrase for every store opened afterwards, not just for this folder, so
        // the test switches back to the built-in one before it ends.
        Encryptor.UsePassPhrase(OtherPhrase);
        Assert.Equal(0, folder.Open().Count);
        Assert.Equal(new[] { HoardexError.CorruptedFile }, folder.Errors);
        Assert.DoesNotContain(folder.Log.Lines, l => l.Contains(OtherPhrase) || l.Contains(Encryptor.BuiltInPassPhrase));

        Encryptor.UseBuiltInPassPhrase();
        Assert.Equal(1, folder.Open().Get<int>("k"));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("")]
    [InlineData("with space aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    [InlineData("ümlautaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    public void A_pass_phrase_that_is_not_100_letters_and_digits_is_refused(string phrase)
    {
        var e = Assert.Throws<ArgumentException>(() => Encryptor.UsePassPhrase(phrase));
        // An empty string is contained in every message, so for that case the check looks for a
        // NUL character instead, which the message will not hold.
        Assert.DoesNotContain(phrase.Length > 0 ? phrase : "\u0000", e.Message);
        // A refused phrase must leave the current one in force; otherwise later saves would use a
        // key nobody chose.
        Assert.Equal(Encryptor.BuiltInPassPhrase, Encryptor.KEY_PHRASE);
    }

    [Fact]
    public void A_missing_file_starts_empty_without_an_error_and_defaults_apply()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        Assert.Empty(folder.Errors);
        Assert.True(store.Get("Banner_Ads_Enabled", true));
        Assert.Equal(new[] { folder.FileOf("AppSettings"), Hoardex.NoSaveFileLine }, folder.Log.Lines);
        Assert.False(File.Exists(folder.FileOf("AppSettings"))); // nothing is written until Save
    }

    [Fact]
    public void Get_does_not_convert_and_a_value_of_another_kind_reads_as_the_default()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("Banner_Ads_Enabled", "false");
        store.Set("n", 3);
        Assert.True(store.Get("Banner_Ads_Enabled", true));
        // The stored 3 is an int, so asking for a long gives long's default of 0 and not a
        // converted 3.
        Assert.Equal(0L, store.Get<long>("n"));
        Assert.Equal(3, store.Get<int>("n"));
        Assert.Equal(0, store.Get<int>("absent"));
    }

    [Fact]
    public void Two_saves_of_one_table_differ_but_have_one_length_and_a_shrunk_save_decrypts_cleanly()
    {
        using var folder = new StoreFolder();
        // Both stores are opened before anything is saved, so small starts with an empty table of
        // its own and its later save replaces all sixty keys.
        var small = folder.Open();
        var store = folder.Open();
        for (int i = 0; i < 60; i++) store.Set("key" + i, new string('x', 20));
        store.Save();
        var first = File.ReadAllBytes(folder.FileOf("AppSettings"));
        store.Save();
        var second = File.ReadAllBytes(folder.FileOf("AppSettings"));
        // Equal tables give equal plaintext lengths and so equal file lengths, while the bytes
        // must differ because each save is encrypted afresh.
        Assert.Equal(first.Length, second.Length);
        Assert.NotEqual(first, second);

        small.Set("only", true);
        small.Save();
        // If the shorter save left the tail of the longer file behind, the length would not drop
        // and the reopen below would report corruption.
        Assert.True(File.ReadAllBytes(folder.FileOf("AppSettings")).Length < first.Length);
        var reopened = folder.Open();
        Assert.Empty(folder.Errors);
        Assert.Equal(new[] { "only" }, reopened.Keys);
    }

    [Fact]
    public void Saving_replaces_the_file_by_rename_and_a_leftover_temporary_does_no_harm()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("v", 1);
        store.Save();
        var path = folder.FileOf("AppSettings");
        var before = File.ReadAllBytes(path);
        // A torn temporary from a save that was killed half-way.
        File.WriteAllBytes(path + HoardexPersistentPath.TempSuffix, before[..40]);
        Assert.Equal(1, folder.Open().Get<int>("v"));

        // Sharing for delete lets the save rename over the file while this handle is open. The
        // handle keeps pointing at the old content, which would change only if the save wrote in
        // place.
        using (var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            store.Set("v", 2);
            store.Save();
            var seenThroughOld = new byte[before.Length];
            old.ReadExactly(seenThroughOld);
            Assert.Equal(before, seenThroughOld); // the old file was never written in place
        }
        Assert.False(File.Exists(path + HoardexPersistentPath.TempSuffix));
        Assert.Equal(2, folder.Open().Get<int>("v"));
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void A_value_the_format_cannot_hold_fails_the_save_with_CorruptedFile_and_keeps_the_old_file()
    {
        using var folder = new StoreFolder();
        var store = folder.Open();
        store.Set("v", 1);
        store.Save();
        var before = File.ReadAllBytes(folder.FileOf("AppSettings"));
        // The set succeeds, since kinds are checked only when the table is written. The save then
        // reports through the error callback instead of throwing, and must leave the file on disk
        // untouched.
        store.Set("bad", new List<int> { 1 });
        store.Save();
        Assert.Equal(new[] { HoardexError.CorruptedFile }, folder.Errors);
        Assert.Equal(before, File.ReadAllBytes(folder.FileOf("AppSettings")));
    }

    [Fact]
    public void SaveAsync_writes_then_calls_back_on_the_main_thread_in_a_frame()
    {
        using var folder = new StoreFolder();
        // PendingWrite belongs to the file-backed store, hence the cast.
        var store = (HoardexPersistentPath)folder.Open();
        store.Set("v", 7);
        int? callbackThread = null;
        Hoardex? given = null;
        store.SaveAsync(s => { given = s; callbackThread = Environment.CurrentManagedThreadId; });
#pragma warning disable xUnit1031 // blocking on purpose: the test's world is bound to this thread
        Assert.True(store.PendingWrite.Wait(5000));
#pragma warning restore xUnit1031
        // Finishing the write does not run the callback; that needs a frame of the world. The loop
        // steps up to 200 frames and stops as soon as the callback has run.
        for (int i = 0; i < 200 && given is null; i++) { folder.World.Frame(1 / 60f); Thread.Sleep(1); }

        Assert.Same(store, given);
        Assert.Equal(Environment.CurrentManagedThreadId, callbackThread);
        Assert.Equal(7, folder.Open().Get<int>("v"));
    }

    [Fact]
    public void Saves_in_quick_succession_land_in_order_and_the_last_one_wins()
    {
        using var folder = new StoreFolder();
        var store = (HoardexPersistentPath)folder.Open();
        int done = 0;
        for (int i = 1; i <= 5; i++)
        {
            store.Set("v", i);
            // The third save is synchronous and sits between queued ones, so it must neither
            // overtake saves 1 and 2 nor be overwritten by them later. It takes no callback, which
            // is why five saves give a done count of 4.
            if (i == 3) store.Save();
            else store.SaveAsync(_ => done++);
        }
#pragma warning disable xUnit1031 // blocking on purpose: the test's world is bound to this thread
        Assert.True(store.PendingWrite.Wait(5000));
#pragma warning restore xUnit1031
        for (int i = 0; i < 200 && done < 4; i++) { folder.World.Frame(1 / 60f); Thread.Sleep(1); }
        Assert.Equal(4, done);
        Assert.Equal(5, folder.Open().Get<int>("v"));
    }

    [Fact]
    public void A_preference_store_lives_in_one_Base64_preference_and_survives_a_restart_after_Save()
    {
        using var folder = new StoreFolder();
        var prefs = Glimward.Engine.Storage.Prefs.Install(folder.World, folder.Path);
        var store = Hoardex.PlayerPrefs("Settings", folder.Errors.Add);
        Assert.Contains(Hoardex.NoSaveFileLine, folder.Log.Lines);
        store.Set("on", true);
        store.Save();
        Assert.False(prefs.IsDirty);
        // The result is dropped on purpose: the call throws FormatException if the preference is
        // not valid Base64, and that fails the test.
        Convert.FromBase64String(prefs.GetString("Settings"));

        // Opening a new preference store from the same folder stands for a restart, so only what
        // Save flushed to disk can be seen.
        folder.World.Preferences = Glimward.Engine.Storage.PreferenceStore.Open(folder.Path);
        Assert.True(Hoardex.PlayerPrefs("Settings", folder.Errors.Add).Get<bool>("on"));
        folder.World.Preferences.SetString("Settings", "not base64 !!");
        Assert.Equal(0, Hoardex.PlayerPrefs("Settings", folder.Errors.Add).Count);
        Assert.Equal(new[] { HoardexError.CorruptedFile }, folder.Errors);
    }

    [Fact]
    public async Task A_cloud_store_downloads_without_a_cache_and_reads_its_cache_after_Save()
    {
        using var folder = new StoreFolder();
        var table = NrbfTableWriter.Write(new Hashtable { ["remote"] = "yes" });
        int downloads = 0;
        // The download hands over plain table bytes, not an encrypted file, and counts itself so
        // that the second open can be shown to skip it.
        var store = await Hoardex.Cloud("Cloudy", folder.Errors.Add, done => { downloads++; done(table); });
        Assert.Equal(HoardexLocation.Cloud, store.Location);
        Assert.Equal("yes", store.Get<string>("remote"));
        Assert.Contains(Hoardex.NoCachedFileLine, folder.Log.Lines);
        store.Save();

        // This delegate never calls done, so the value read below can only have come from the
        // cache written by Save.
        var cached = await Hoardex.Cloud("Cloudy", folder.Errors.Add, _ => downloads++);
        Assert.Equal(1, downloads);
        Assert.Equal("yes", cached.Get<string>("remote"));
        Assert.Contains(Hoardex.CachedFileLine, folder.Log.Lines);
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void Damaged_tables_and_ciphertexts_never_throw_anything_but_the_expected_errors()
    {
        var valid = NrbfTableWriter.Write(new Hashtable { ["a"] = 1, ["b"] = "two", ["c"] = true });
        // Between one and eight positions are overwritten, and eight noise bytes are always drawn
        // so that each position has one. Noise may match the original byte, so a successful read
        // is also allowed.
        Gen.Int[0, valid.Length - 1].Array[1, 8].Select(Gen.Byte.Array[8]).Sample((positions, noise) =>
        {
            var bytes = (byte[])valid.Clone();
            for (int i = 0; i < positions.Length; i++) bytes[positions[i]] = noise[i];
            try { NrbfTableReader.Read(bytes); }
            catch (InvalidDataException) { }
        }, iter: 2000);
        // Lengths from 0 to 200 cover input shorter than the 64-byte header as well as incomplete
        // blocks. Any exception other than CryptographicException escapes the catch and fails the
        // sample.
        Gen.Byte.Array[0, 200].Sample(bytes =>
        {
            try { Encryptor.Decrypt(bytes); }
            catch (CryptographicException) { }
        }, iter: 200);
    }

    /// <summary>Whole blocks encrypted with no padding block, so the last block ends in a byte that is no valid padding.</summary>
    private static byte[] RawBlocks(byte[] plain)
    {
        // In CBC the ciphertext of a prefix is the prefix of the ciphertext: drop the padding block.
        var padded = OriginalCipher.Encrypt(plain, Encryptor.BuiltInPassPhrase, new byte[32], new byte[32]);
        // The 64 covers the salt and IV in front of the ciphertext. For 64 bytes of input this
        // keeps 128 bytes; the input must fill whole 32-byte blocks, or the cut would fall inside
        // one.
        return padded[..(64 + plain.Length)];
    }
}
