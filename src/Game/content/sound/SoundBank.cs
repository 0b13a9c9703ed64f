using System.Collections.Concurrent;
using Glimward.Engine.Audio;

namespace Tavrel.Content.Sound;

/// <summary>
/// Every sound and music loop of the game by name, synthesised from its recipe on first use and kept in
/// memory. <see cref="LoadAllInBackground"/> renders the lot off the main thread at boot, so the first frame
/// does not wait for them and a sound's first play waits at most for its own clip.
/// </summary>
public static class SoundBank
{
    public const string UiClick = "ui_click";
    public const string ButtonPop = "button_pop";
    public const string Whoosh = "whoosh";
    public const string DragPickup = "drag_pickup";
    public const string Drop = "drop";
    public const string Refusal = "refusal";
    public const string Coin = "coin";
    public const string CoinCount = "coin_count";
    public const string Claim = "claim";
    public const string Confetti = "confetti";
    public const string KarmaSparkle = "karma_sparkle";
    public const string Thud = "thud";
    public const string Punch = "punch";
    public const string Slap = "slap";
    public const string BoneCrack = "bone_crack";
    public const string Ow = "ow";
    public const string Pistol = "pistol";
    public const string MachineGun = "machine_gun";
    public const string Shotgun = "shotgun";
    public const string Reload = "reload";
    public const string KnifeSlash = "knife_slash";
    public const string BatSwing = "bat_swing";
    public const string BrickHit = "brick_hit";
    public const string Explosion = "explosion";
    public const string RocketLaunch = "rocket_launch";
    public const string FuseHiss = "fuse_hiss";
    public const string BombTick = "bomb_tick";
    public const string GlassBreak = "glass_break";
    public const string Splash = "splash";
    public const string Thunder = "thunder";
    public const string Boing = "boing";
    public const string Pop = "pop";
    public const string CatYowl = "cat_yowl";
    public const string BikeBell = "bike_bell";
    public const string ChainSnip = "chain_snip";
    public const string Munch = "munch";
    public const string WheelTick = "wheel_tick";
    public const string WheelWin = "wheel_win";
    public const string LevelComplete = "level_complete";
    public const string KeyScratch = "key_scratch";

    public const string StreetAmbience = "ambience_street";
    public const string ParkAmbience = "ambience_park";
    public const string ShopAmbience = "ambience_shop";
    public const string CrowdAmbience = "ambience_crowd";

    public const string GameplayTheme = "music_gameplay";
    public const string KarmaTheme = "music_karma";

    private static readonly (string Name, Func<AudioClip> Render, bool Loops)[] Recipes =
    {
        (UiClick, UiSounds.Click, false),
        (ButtonPop, UiSounds.ButtonPop, false),
        (Whoosh, UiSounds.Whoosh, false),
        (DragPickup, UiSounds.DragPickup, false),
        (Drop, UiSounds.Drop, false),
        (Refusal, UiSounds.Refusal, false),
        (Coin, CoinSounds.Coin, false),
        (CoinCount, CoinSounds.CoinCount, true),
        (Claim, CoinSounds.Claim, false),
        (Confetti, CoinSounds.Confetti, false),
        (KarmaSparkle, KarmaSounds.Sparkle, false),
        (Thud, HitSounds.Thud, false),
        (Punch, HitSounds.Punch, false),
        (Slap, HitSounds.Slap, false),
        (BoneCrack, HitSounds.BoneCrack, false),
        (Ow, HitSounds.Ow, false),
        (Pistol, WeaponSounds.Pistol, false),
        (MachineGun, WeaponSounds.MachineGun, false),
        (Shotgun, WeaponSounds.Shotgun, false),
        (Reload, WeaponSounds.Reload, false),
        (KnifeSlash, WeaponSounds.KnifeSlash, false),
        (BatSwing, WeaponSounds.BatSwing, false),
        (BrickHit, WeaponSounds.BrickHit, false),
        (Explosion, BlastSounds.Explosion, false),
        (RocketLaunch, BlastSounds.RocketLaunch, false),
        (FuseHiss, BlastSounds.FuseHiss, false),
        (BombTick, BlastSounds.BombTick, false),
        (GlassBreak, WorldSounds.GlassBreak, false),
        (Splash, WorldSounds.Splash, false),
        (Thunder, WorldSounds.Thunder, false),
        (Boing, WorldSounds.Boing, false),
        (Pop, WorldSounds.Pop, false),
        (CatYowl, AnimalSounds.CatYowl, false),
        (BikeBell, StreetSounds.BikeBell, false),
        (ChainSnip, StreetSounds.ChainSnip, false),
        (Munch, FoodSounds.Munch, false),
        (WheelTick, WheelSounds.WheelTick, false),
        (WheelWin, WheelSounds.WheelWin, false),
        (LevelComplete, WheelSounds.LevelComplete, false),
        (KeyScratch, ScratchSounds.KeyScratch, false),
        (StreetAmbience, AmbienceSounds.Street, false),
        (ParkAmbience, AmbienceSounds.Park, false),
        (ShopAmbience, AmbienceSounds.Shop, false),
        (CrowdAmbience, AmbienceSounds.Crowd, true),
        (GameplayTheme, Sound.GameplayTheme.Render, true),
        (KarmaTheme, Sound.KarmaTheme.Render, true),
    };

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Cache = new();

    /// <summary>Every sound name, in the order above (effects, then music).</summary>
    public static IReadOnlyList<string> Names { get; } = Recipes.Select(r => r.Name).ToArray();

    /// <summary>Names of the sounds made to loop without a seam (music and the coin counter).</summary>
    public static IReadOnlyList<string> Loops { get; } = Recipes.Where(r => r.Loops).Select(r => r.Name).ToArray();

    /// <summary>Names of the levels' sound beds: one-shots as long as a scene and its wait.</summary>
    public static IReadOnlyList<string> LevelBeds { get; } = new[] { StreetAmbience, ParkAmbience, ShopAmbience };

    public static bool Contains(string name) => Array.Exists(Recipes, r => r.Name == name);

    /// <summary>The clip named <paramref name="name"/>, rendered once per process; unknown names throw.</summary>
    public static AudioClip Get(string name)
    {
        if (Cache.TryGetValue(name, out var ready)) return ready.Value;
        int i = Array.FindIndex(Recipes, r => r.Name == name);
        if (i < 0) throw new KeyNotFoundException($"no sound named '{name}'");
        var render = Recipes[i].Render;
        return Cache.GetOrAdd(name, _ => new Lazy<AudioClip>(render, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Renders every sound not yet rendered, in parallel; returns when all are ready.</summary>
    public static void LoadAll() => Parallel.ForEach(Names, n => Get(n));

    /// <summary>Starts rendering every sound on background threads (leaving cores to the game) and returns at once.</summary>
    public static Task LoadAllInBackground() => Task.Run(() =>
        Parallel.ForEach(Names, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, n => Get(n)));
}
