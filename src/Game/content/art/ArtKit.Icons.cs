/*
 * Provides the square interface icons as lazily created sprites. Each field pairs a sprite name
 * with a drawing method through the Icon helper, which passes them to Make at one common size.
 * Reading a property creates its sprite the first time and hands back the same instance
 * afterwards, so icons that are not read cost only their Lazy wrapper.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    /// <summary>128 × 128 icons.</summary>
    public static class Icons
    {
        /// <summary>
        /// Used as both width and height of every icon. The drawing methods receive a canvas but
        /// not this number, so check their coordinates before changing it.
        /// </summary>
        public const int Size = 128;

        private static readonly Lazy<Sprite> _karma = Icon("icon/karma", IconArt.Karma);
        private static readonly Lazy<Sprite> _punishment = Icon("icon/punishment", IconArt.Punishment);
        private static readonly Lazy<Sprite> _settings = Icon("icon/settings", IconArt.Settings);
        private static readonly Lazy<Sprite> _home = Icon("icon/home", IconArt.Home);
        /// <summary>
        /// On and off variants share one drawing method that takes a flag as well as the canvas.
        /// The lambda fixes the flag and so fits the Action&lt;SKCanvas&gt; that Icon expects; a
        /// bare method group would not compile here. Each state has its own name and sprite, so
        /// switching a toggle means swapping sprites, not redrawing one.
        /// </summary>
        private static readonly Lazy<Sprite> _soundOn = Icon("icon/sound_on", c => IconArt.Sound(c, true));
        private static readonly Lazy<Sprite> _soundOff = Icon("icon/sound_off", c => IconArt.Sound(c, false));
        private static readonly Lazy<Sprite> _musicOn = Icon("icon/music_on", c => IconArt.Music(c, true));
        private static readonly Lazy<Sprite> _musicOff = Icon("icon/music_off", c => IconArt.Music(c, false));
        private static readonly Lazy<Sprite> _vibrationOn = Icon("icon/vibration_on", c => IconArt.Vibration(c, true));
        private static readonly Lazy<Sprite> _vibrationOff = Icon("icon/vibration_off", c => IconArt.Vibration(c, false));
        private static readonly Lazy<Sprite> _hint = Icon("icon/hint", IconArt.Hint);
        private static readonly Lazy<Sprite> _coin = Icon("icon/coin", IconArt.Coin);
        private static readonly Lazy<Sprite> _play = Icon("icon/play", IconArt.Play);
        private static readonly Lazy<Sprite> _close = Icon("icon/close", IconArt.Close);
        private static readonly Lazy<Sprite> _next = Icon("icon/next", IconArt.Next);
        private static readonly Lazy<Sprite> _star = Icon("icon/star", IconArt.Star);
        private static readonly Lazy<Sprite> _retry = Icon("icon/retry", MenuIconArt.Retry);
        private static readonly Lazy<Sprite> _pause = Icon("icon/pause", MenuIconArt.Pause);
        private static readonly Lazy<Sprite> _back = Icon("icon/back", MenuIconArt.Back);
        private static readonly Lazy<Sprite> _gift = Icon("icon/gift", MenuIconArt.Gift);
        private static readonly Lazy<Sprite> _shop = Icon("icon/shop", MenuIconArt.Shop);
        private static readonly Lazy<Sprite> _trophy = Icon("icon/trophy", MenuIconArt.Trophy);
        private static readonly Lazy<Sprite> _video = Icon("icon/video", MenuIconArt.Video);

        /// <summary>
        /// The first read runs the Lazy's factory; callers share the resulting instance, so a
        /// change made to it would show wherever the icon is used.
        /// </summary>
        public static Sprite Karma => _karma.Value;
        public static Sprite Punishment => _punishment.Value;
        public static Sprite Settings => _settings.Value;
        public static Sprite Home => _home.Value;
        public static Sprite SoundOn => _soundOn.Value;
        public static Sprite SoundOff => _soundOff.Value;
        public static Sprite MusicOn => _musicOn.Value;
        public static Sprite MusicOff => _musicOff.Value;
        public static Sprite VibrationOn => _vibrationOn.Value;
        public static Sprite VibrationOff => _vibrationOff.Value;
        public static Sprite Hint => _hint.Value;
        public static Sprite Coin => _coin.Value;
        public static Sprite Play => _play.Value;
        public static Sprite Close => _close.Value;
        public static Sprite Next => _next.Value;
        public static Sprite Star => _star.Value;
        public static Sprite Retry => _retry.Value;
        public static Sprite Pause => _pause.Value;
        public static Sprite Back => _back.Value;
        public static Sprite Gift => _gift.Value;
        public static Sprite Shop => _shop.Value;
        public static Sprite Trophy => _trophy.Value;
        public static Sprite Video => _video.Value;

        /// <summary>
        /// Being expression-bodied, this builds a new list on each read and forces every icon into
        /// existence, 23 in total. A new icon has to be added here by hand, as nothing collects the
        /// fields.
        /// </summary>
        public static IReadOnlyList<Sprite> All =>
        [
            Karma, Punishment, Settings, Home, SoundOn, SoundOff, MusicOn, MusicOff, VibrationOn, VibrationOff, Hint, Coin,
            Play, Close, Next, Star, Retry, Pause, Back, Gift, Shop, Trophy, Video,
        ];

        /// <summary>
        /// Leaves out Make's optional pivot argument, so every icon gets the default one. It runs
        /// while the static fields are initialised, which is why it relies only on its arguments
        /// and the constant Size.
        /// </summary>
        private static Lazy<Sprite> Icon(string name, Action<SKCanvas> draw) => Make(name, Size, Size, draw);
    }
}
