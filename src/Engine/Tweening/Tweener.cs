using Glimward.Engine.Tweening.Plugins;

namespace Glimward.Engine.Tweening;

/// <summary>
/// A tween of one value through a getter and a setter. The start value is read when the tween starts
/// (after its delay, after OnStart), unless <see cref="From"/> gave one.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenPlugin<T> _plugin;
    private readonly T _endSetting;
    private T _from = default!;
    private bool _hasFrom;
    private T _start = default!;
    private T _end = default!;

    internal Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration, TweenPlugin<T> plugin)
        : base(manager, duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _plugin = plugin ?? throw new ArgumentNullException(nameof(plugin));
        _endSetting = end;
        _end = end;
    }

    /// <summary>The value the tween started from (valid once it has started).</summary>
    public T StartValue => _start;

    /// <summary>The value the tween ends on (offset from the start value when relative, once started).</summary>
    public T EndValue => _end;

    /// <summary>Starts from <paramref name="value"/> instead of the current value; with <paramref name="setNow"/> it is written at once.</summary>
    public Tweener<T> From(T value, bool setNow = false)
    {
        _from = value;
        _hasFrom = true;
        if (setNow) _setter(value);
        return this;
    }

    private protected override void OnStartup()
    {
        _start = _hasFrom ? _from : _getter();
        _end = _relative ? _plugin.Add(_start, _endSetting) : _endSetting;
    }

    private protected override void ApplyValue(int loop, float eased)
    {
        float f = _loopType == LoopType.Incremental ? loop + eased : eased;
        _setter(_plugin.Evaluate(_start, _end, f));
    }
}
