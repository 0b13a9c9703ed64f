using System.Text;
using System.Text.Json;
using Glimward.Engine.Content;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The stored text of the weapon catalogue: compact JSON with the members in a fixed order. The icon is written as
/// {"name":"…"} with the sprite's name, a stable identifier that <see cref="ResolveSprite"/> finds again among the
/// registered sprites after a restart (the icons register under their own name).
/// </summary>
public static class PlayerWeaponData
{
    // Quotes and backslashes escaped the usual way, other characters kept as they are. A plain writer rather than
    // the serializer: the serializer's first call builds its type metadata, a frame's worth of work on the room's
    // first opening.
    private static readonly JsonWriterOptions Plain = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize(PunishmentWeaponDataContainer container)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(512);
        using (var w = new Utf8JsonWriter(buffer, Plain))
        {
            w.WriteStartObject();
            w.WriteStartArray("PunishmentWeaponDatas");
            foreach (var d in container.PunishmentWeaponDatas)
            {
                w.WriteStartObject();
                w.WriteBoolean("IsSelected", d.IsSelected);
                w.WriteBoolean("IsPurchased", d.IsPurchased);
                w.WriteNumber("Id", d.Id);
                w.WriteString("Name", d.Name ?? "");
                w.WriteNumber("Price", d.Price);
                if (d.WeaponSprite is null) w.WriteNull("WeaponSprite");
                else
                {
                    w.WriteStartObject("WeaponSprite");
                    w.WriteString("name", d.WeaponSprite.Name);
                    w.WriteEndObject();
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The container in <paramref name="text"/>, or null when the text holds no catalogue: empty, not JSON, not an
    /// object with a non-empty "PunishmentWeaponDatas" array. <paramref name="error"/> says why for text that is not JSON.
    /// </summary>
    public static PunishmentWeaponDataContainer? Parse(string? text, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            if (!doc.RootElement.TryGetProperty("PunishmentWeaponDatas", out var array) || array.ValueKind != JsonValueKind.Array)
                return null;
            var container = new PunishmentWeaponDataContainer();
            foreach (var e in array.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.Object) continue;
                container.PunishmentWeaponDatas.Add(new PunishmentWeaponData
                {
                    IsSelected = Bool(e, "IsSelected"),
                    IsPurchased = Bool(e, "IsPurchased"),
                    // An Id that is not a 32-bit number addresses no weapon; a price out of range is clamped.
                    Id = Int(e, "Id", -1),
                    Name = e.TryGetProperty("Name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "",
                    Price = Price(e),
                    WeaponSprite = SpriteOf(e),
                });
            }
            return container.PunishmentWeaponDatas.Count > 0 ? container : null;
        }
        catch (JsonException ex)
        {
            error = ex.Message;
            return null;
        }
    }

    /// <summary>A round trip of a sample catalogue without sprites: touches no game state, so any thread may call it.</summary>
    public static void Rehearse()
    {
        var sample = new PunishmentWeaponDataContainer();
        sample.PunishmentWeaponDatas.Add(new PunishmentWeaponData { IsSelected = true, IsPurchased = true, Name = "\"a\"", Price = 1 });
        Parse(Serialize(sample), out _);
    }

    /// <summary>The registered sprite with this name: under its name as a resource path, else any registered sprite so named.</summary>
    public static Sprite? ResolveSprite(string name)
    {
        if (Resources.Load<Sprite>(name) is { } direct) return direct;
        foreach (var path in Resources.Paths)
            if (Resources.Load<Sprite>(path) is { } s && s.Name == name) return s;
        return null;
    }

    private static bool Bool(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.True;

    private static int Int(JsonElement e, string name, int fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    private static int Price(JsonElement e) =>
        !e.TryGetProperty("Price", out var v) || v.ValueKind != JsonValueKind.Number ? 0
        : v.TryGetInt64(out var l) ? CoinBalance.Clamp(l)
        : v.TryGetDouble(out var d) && !double.IsNaN(d) ? (int)Math.Clamp(d, 0d, CoinBalance.Max)
        : CoinBalance.Max;

    private static Sprite? SpriteOf(JsonElement e)
    {
        if (!e.TryGetProperty("WeaponSprite", out var v)) return null;
        string? name = v.ValueKind switch
        {
            JsonValueKind.Object when v.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String => n.GetString(),
            JsonValueKind.String => v.GetString(),
            _ => null,
        };
        return string.IsNullOrEmpty(name) ? null : ResolveSprite(name);
    }
}
