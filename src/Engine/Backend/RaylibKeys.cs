using Glimward.Engine.Hosting;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>raylib's keys ↔ backend-neutral keys.</summary>
internal static class RaylibKeys
{
    public static readonly (KeyboardKey Key, RawKey Raw)[] Table = Build();

    private static readonly Dictionary<KeyboardKey, RawKey> ToRawMap = Table.ToDictionary(p => p.Key, p => p.Raw);

    public static RawKey ToRaw(KeyboardKey key) => ToRawMap.TryGetValue(key, out var raw) ? raw : RawKey.None;

    private static (KeyboardKey, RawKey)[] Build()
    {
        var list = new List<(KeyboardKey, RawKey)>();
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, RawKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, RawKey.Digit0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, RawKey.F1 + i));
        list.AddRange(new (KeyboardKey, RawKey)[]
        {
            (KeyboardKey.Space, RawKey.Space), (KeyboardKey.Enter, RawKey.Enter), (KeyboardKey.KpEnter, RawKey.Enter),
            (KeyboardKey.Escape, RawKey.Escape), (KeyboardKey.Backspace, RawKey.Backspace), (KeyboardKey.Tab, RawKey.Tab),
            (KeyboardKey.Delete, RawKey.Delete), (KeyboardKey.Left, RawKey.Left), (KeyboardKey.Right, RawKey.Right),
            (KeyboardKey.Up, RawKey.Up), (KeyboardKey.Down, RawKey.Down),
            (KeyboardKey.LeftShift, RawKey.LeftShift), (KeyboardKey.RightShift, RawKey.RightShift),
            (KeyboardKey.LeftControl, RawKey.LeftControl), (KeyboardKey.RightControl, RawKey.RightControl),
            (KeyboardKey.LeftAlt, RawKey.LeftAlt), (KeyboardKey.RightAlt, RawKey.RightAlt),
            (KeyboardKey.Minus, RawKey.Minus), (KeyboardKey.Equal, RawKey.Equal), (KeyboardKey.Comma, RawKey.Comma),
            (KeyboardKey.Period, RawKey.Period), (KeyboardKey.Slash, RawKey.Slash),
        });
        return list.ToArray();
    }
}
