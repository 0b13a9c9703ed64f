using System.Collections;
using System.Globalization;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Glimward.Engine.Tweening;
using TweenLib = Glimward.Engine.Tweening.Tween;
using Iso;

namespace Tavrel.Scripts.Tools;

/// <summary>Timed callbacks, the null-safe visibility switch, random picks and small list and date helpers.</summary>
public static class GenericTools
{
    public static bool isBoolAvailable = true;
    public static Tween? delayTween;
    public static List<Tween> delayAudioTweens = new();
    public static Tween? delayAudioTween;

    /// <summary>
    /// Calls <paramref name="onComplete"/> once, <paramref name="duration"/> seconds of game time from the next
    /// tween update (0: on that update, never inside this call). Belongs to no object: it runs even when whoever
    /// asked for it has gone, so callbacks must tolerate destroyed objects.
    /// </summary>
    public static void Delay(Action onComplete, float duration) => StartDelay(onComplete, duration);

    /// <summary>Like <see cref="Delay"/>, and remembered so that <see cref="KillDelayAudio"/> can cancel it.</summary>
    public static void DelayAudio(Action onComplete, float duration)
    {
        delayAudioTween = StartDelay(onComplete, duration);
        delayAudioTweens.Add(delayAudioTween);
    }

    /// <summary>Cancels every pending <see cref="DelayAudio"/> without running its callback.</summary>
    public static void KillDelayAudio()
    {
        foreach (var tween in delayAudioTweens) tween.Kill(complete: false);
        InitDelayedAudioTweens();
    }

    public static void InitDelayedAudioTweens() => delayAudioTweens = new List<Tween>();

    public static void KillDelay() { }

    private static Tween StartDelay(Action onComplete, float duration)
    {
        var state = new DelayState(onComplete);
        return TweenLib.To(state.Get, state.Set, 1f, duration).OnStart(state.Reset).OnComplete(state.Complete);
    }

    /// <summary>Counts a private integer from min to max over the duration, calling back on every tween update.</summary>
    public static void Count(Action _onUpdate, int _min, int _max, float _duration)
    {
        int value = _min;
        TweenLib.To(() => value, v => value = v, _max, _duration).OnStart(() => value = _min).OnUpdate(_onUpdate);
    }

    /// <summary>Eases a private copy of the number; the caller sees nothing.</summary>
    public static void Tween(float fl, float endValue, float duration, Ease ease)
    {
        float value = fl;
        TweenLib.To(() => value, v => value = v, endValue, duration).SetEase(ease);
    }

    /// <summary>Eases private red, green and blue values and builds an opaque copy of the colour from them; the caller sees nothing.</summary>
    public static void Tween(Color cl, byte red, byte green, byte blue, float duration)
    {
        var copy = cl;
        float r = cl.R, g = cl.G, b = cl.B;
        TweenLib.To(() => r, v => r = v, red / 255f, duration);
        TweenLib.To(() => g, v => g = v, green / 255f, duration);
        TweenLib.To(() => b, v => b = v, blue / 255f, duration)
            .OnUpdate(() => copy = new Color(r, g, b, 1f));
    }

    /// <summary>The closure of one delay: the number its tween animates and the callback it runs.</summary>
    private sealed class DelayState
    {
        private readonly Action _onComplete;
        private float _value;

        public DelayState(Action onComplete) => _onComplete = onComplete;

        public float Get() => _value;
        public void Set(float value) => _value = value;
        public void Reset() => _value = 0f;
        public void Complete() => _onComplete();
    }


    /// <summary>Makes the component's whole object active or inactive; an empty or destroyed component is skipped.</summary>
    public static void SetActive(Component? component, bool isActive)
    {
        if (!EngineObject.Exists(component)) return;
        component!.GameObject.SetActive(isActive);
    }

    /// <summary>Uniform in [0, <paramref name="_length"/>) from the engine's random source.</summary>
    public static int RandomLength(int _length) => Rand.Range(0, _length);

    public static int GenerateIntegerFromLength<T>(List<T> list) => Rand.Range(0, list.Count);
    public static int GenerateIntegerFromLength<T>(T[] array) => Rand.Range(0, array.Length);

    public static T RandomElement<T>(List<T> list) => list[GenerateIntegerFromLength(list)];
    public static T RandomElement<T>(T[] array) => array[GenerateIntegerFromLength(array)];

    public static T LastElement<T>(T[] array) => array[array.Length - 1];
    public static T LastElement<T>(List<T> list) => list[list.Count - 1];

    public static bool IsExist<T>(T element, List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
            if (Equals(list[i], element)) return true;
        return false;
    }

    public static void DelayIe(Action onComplete, float duration) { }
    public static void DelayIe(Action action) { }

    /// <summary>A routine that waits <paramref name="duration"/> seconds, then calls <paramref name="onComplete"/> when set.</summary>
    public static IEnumerator<float> DelayIeMec(Action? onComplete, float duration)
    {
        yield return duration;
        onComplete?.Invoke();
    }

    public static void Invoke(bool condition, Action @false, Action @true)
    {
        if (condition) @true();
        else @false();
    }

    public static void DoByBool(bool selection, Action trueAct, Action falseAct)
    {
        if (selection) trueAct();
        else falseAct();
    }

    /// <summary>The part from the first "." (kept) to the second (dropped) as a number: "12.4.1" gives 0.4.</summary>
    public static float SystemVersion(string str)
    {
        int first = str.IndexOf('.');
        int second = str.IndexOf('.', first + 1);
        string part = second < 0 ? str[first..] : str[first..second];
        return float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    public static float IphoneXToCurrentScreenRatio()
    {
        float w = ScreenSize.Width, h = ScreenSize.Height;
        return (w / h - 0.4618f) / 0.1007f * 0.218f + 1f;
    }

    public static void ShowDuplicatesOfList<T>(List<T> list)
    {
        var duplicates = list.GroupBy(x => x).Where(g => g.Count() > 1).Select(g => g.Key);
        DllClass.Log("Duplicate elements are: " + string.Join(",", duplicates));
    }

    /// <summary>True when the preference "Day_" + today's day of the year holds the text "1".</summary>
    public static bool HasTodayRewardTaken() => Prefs.GetString("Day_" + DaysAgo(0).ToString(CultureInfo.InvariantCulture), "") == "1";

    /// <summary>The day of the year (1–366) of the local date <paramref name="days"/> days before today.</summary>
    public static int DaysAgo(int days) => DateTime.Now.Date.AddDays(-days).DayOfYear;

    internal static void ResetStatics()
    {
        delayTween = null;
        delayAudioTween = null;
        delayAudioTweens = new List<Tween>();
    }
}
