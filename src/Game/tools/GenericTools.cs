using System.Collections;
using System.Globalization;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Iso;

namespace Tavrel.Scripts.Tools;

/// <summary>Timed callbacks, the null-safe visibility switch, random picks and small list and date helpers.</summary>
public static class GenericTools
{
    public static bool isBoolAvailable = true;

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

    internal static void ResetStatics() { }
}
