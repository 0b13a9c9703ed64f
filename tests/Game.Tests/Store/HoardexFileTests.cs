/*
 * Checks the helpers that show, parse, read and write a settings file outside a running store.
 * ToJson and ParseValue are tested as plain functions, while Read and Write work on a real file in
 * a StoreFolder. That file is overwritten with one kind of damage after another, so the order of
 * the steps in the last test matters.
 */
using System.Collections;
using Quorvix.Hoardex;

namespace Glimward.Game.Tests.Store;

[Collection("Game")]
public class HoardexFileTests
{
    [Fact]
    public void A_table_shows_as_one_JSON_object_with_sorted_keys_and_typed_values()
    {
        // Keys sort by character code, so "B" comes before "a" and stays a separate key from "b".
        // The line-ending replacement makes the expected text hold on every platform.
        var table = new Hashtable { ["b"] = true, ["a"] = 12, ["c"] = "x\"y", ["d"] = 2.5, ["e"] = null, ["B"] = 9L };
        Assert.Equal("{\n  \"B\": 9,\n  \"a\": 12,\n  \"b\": true,\n  \"c\": \"x\\u0022y\",\n  \"d\": 2.5,\n  \"e\": null\n}",
            HoardexFile.ToJson(table).Replace("\r\n", "\n"));
    }

    /// <summary>
    /// Each row is the typed text, the value the key holds now, and the result, where a null result
    /// means FormatException. With no existing value the kind is inferred: 3000000000 is above
    /// int's maximum of 2147483647 and so becomes a long, while "NaN" stays text.
    /// </summary>
    public static TheoryData<string, object?, object?> Values => new()
    {
        { "false", true, false },
        { "maybe", true, null },
        { "42", 1, 42 },
        { "4.5", 1, null },
        { "12345678901", 1L, 12345678901L },
        { "0.25", 1.0, 0.25 },
        { "anything", "text", "anything" },
        { "true", null, true },
        { "-7", null, -7 },
        { "3000000000", null, 3000000000L },
        { "1e3", null, 1000.0 },
        { "NaN", null, "NaN" },
        { "hello", null, "hello" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_new_value_keeps_the_kind_the_key_holds_or_is_inferred(string text, object? existing, object? expected)
    {
        if (expected is null) Assert.Throws<FormatException>(() => HoardexFile.ParseValue(text, existing));
        else Assert.Equal(expected, HoardexFile.ParseValue(text, existing));
    }

    [Fact]
    public void Damaged_and_foreign_files_give_one_line_reasons_and_a_written_file_reads_back()
    {
        using var folder = new StoreFolder();
        var path = folder.FileOf("AppSettings");
        HoardexFile.Write(path, new Hashtable { ["Banner_Ads_Enabled"] = false }, Encryptor.BuiltInPassPhrase);
        Assert.Equal(false, HoardexFile.Read(path, Encryptor.BuiltInPassPhrase)["Banner_Ads_Enabled"]);
        Assert.False(folder.Open().Get("Banner_Ads_Enabled", true));

        // The phrase has the accepted length of 100, so the failure comes from the mismatch with
        // the file, and the message must not reveal the phrase that was tried.
        var other = new string('Z', 100);
        var wrong = Assert.Throws<InvalidDataException>(() => HoardexFile.Read(path, other));
        Assert.Contains("another pass phrase", wrong.Message);
        Assert.DoesNotContain(other, wrong.Message);

        File.WriteAllBytes(path, Array.Empty<byte>());
        Assert.Contains("empty", Assert.Throws<InvalidDataException>(() => HoardexFile.Read(path, Encryptor.BuiltInPassPhrase)).Message);
        // This content is encrypted properly, so decryption succeeds and the error has to come
        // from the missing table.
        File.WriteAllBytes(path, Encryptor.Encrypt(System.Text.Encoding.UTF8.GetBytes("{\"json\": true}")));
        Assert.Contains("no settings table", Assert.Throws<InvalidDataException>(() => HoardexFile.Read(path, Encryptor.BuiltInPassPhrase)).Message);
        Assert.All(new[] { wrong.Message }, m => Assert.DoesNotContain('\n', m));
    }
}
