/*
 * Pairs raylib keys with the engine's key codes in one table, built once when the class is first
 * used, and derives from it the dictionary that ToRaw looks keys up in.
 */
using Glimward.Engine.Input;
using Glimward.Engine.Hosting;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>raylib's keys ↔ backend-neutral keys.</summary>
internal static class RaylibKeys
{
    /// <summary>
    /// Not one to one: Enter and KpEnter both give KeyCode.Enter, so a reverse lookup can find two
    /// keys.
    /// </summary>
    public static readonly (KeyboardKey Key, KeyCode Raw)[] Table = Build();

    /// <summary>
    /// Must stay below Table, as static fields initialise in textual order. ToDictionary throws on
    /// a duplicate, so Build may list a raylib key only once.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> ToRawMap = Table.ToDictionary(p => p.Key, p => p.Raw);

    public static KeyCode ToRaw(KeyboardKey key) => ToRawMap.TryGetValue(key, out var raw) ? raw : KeyCode.None;

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var list = new List<(KeyboardKey, KeyCode)>();
        // Relies on both enums numbering these runs consecutively: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        list.AddRange(new (KeyboardKey, KeyCode)[]
        {
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Enter), (KeyboardKey.KpEnter, KeyCode.Enter),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Equal, KeyCode.Equals), (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Period, KeyCode.Period), (KeyboardKey.Slash, KeyCode.Slash),
        });
        return list.ToArray();
    }
}
