using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Glimward.Engine.UI;

/// <summary>
/// A recycling list in its own rectangle (the viewport): items of a fixed size along one axis, built and
/// bound by an <see cref="IScrollItemProvider"/>, with only the visible items + 1 views alive. Drag to scroll
/// with inertia and elastic edges, the mouse wheel, and <see cref="ScrollToIndex"/> at once or smoothly.
/// Content is clipped to the viewport (a <see cref="RectMask"/>) and the whole viewport takes drags
/// (an invisible <see cref="Image"/>), both added on wake when missing. Motion runs in Update on unscaled
/// time; views are laid out and bound in LateUpdate, and at once by the scroll calls.
/// </summary>
public sealed class ScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IScrollHandler
{
    private readonly ScrollRecycler _recycler = new();
    private IScrollItemProvider? _provider;
    private RectTransform? _content;
    private float _offset;
    private float _velocity;
    private bool _dragging;
    private int _dragFinger = -1;
    private float _dragStartOffset;
    private float _dragStartPointer;
    private float _lastDragOffset;
    private bool _smooth;
    private float _smoothFrom, _smoothTo, _smoothTime, _smoothDuration;
    private int _lastCount = -1;
    private float _laidOutOffset = float.NaN;

    public ScrollAxis Axis { get; set; } = ScrollAxis.Vertical;

    /// <summary>Extent of one item along the axis, UI units.</summary>
    public float ItemSize { get; set; } = 100f;

    public float Spacing { get; set; }
    public float PaddingStart { get; set; }
    public float PaddingEnd { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the coasting speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Seconds the content takes to spring back inside its bounds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>UI units per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    public float SmoothScrollSeconds { get; set; } = 0.35f;

    /// <summary>Raised after the offset changed (once per frame at most, in LateUpdate or a scroll call).</summary>
    public event Action<ScrollView>? Scrolled;

    public RectTransform Viewport => (RectTransform)Transform;

    /// <summary>The moving parent of the item views (created on first use).</summary>
    public RectTransform Content => _content ??= CreateContent();

    public IScrollItemProvider? Provider
    {
        get => _provider;
        set
        {
            if (_provider == value) return;
            _recycler.Clear();
            _provider = value;
            _lastCount = -1;
            Layout();
        }
    }

    public void SetProvider(Func<int> count, Func<RectTransform, RectTransform> create, Action<RectTransform, int> bind) =>
        Provider = new DelegateScrollItemProvider(count, create, bind);

    public int ItemCount => _provider?.ItemCount ?? 0;
    public float Stride => ItemSize + Spacing;

    /// <summary>Scroll distance from the start, UI units; may leave [0, MaxOffset] only while elastic.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            StopMotion();
            _offset = Math.Clamp(value, 0f, MaxOffset);
            Layout();
        }
    }

    public float ViewportLength => Axis == ScrollAxis.Vertical ? Viewport.Size.Y : Viewport.Size.X;

    public float ContentLength
    {
        get
        {
            int n = ItemCount;
            return n == 0 ? PaddingStart + PaddingEnd : PaddingStart + n * ItemSize + (n - 1) * Spacing + PaddingEnd;
        }
    }

    public float MaxOffset => MathF.Max(0f, ContentLength - ViewportLength);

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0f ? 0f : Math.Clamp(_offset / MaxOffset, 0f, 1f);
        set => Offset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    public float Velocity => _velocity;
    public bool IsDragging => _dragging;
    public bool IsScrollingSmoothly => _smooth;

    /// <summary>Views created so far (never more than the visible items + 1).</summary>
    public int CreatedViewCount => _recycler.CreatedCount;

    public int FirstShownIndex => _recycler.First;
    public int ShownCount => _recycler.Shown;

    /// <summary>The view showing an item, or null when the item is out of sight.</summary>
    public RectTransform? GetView(int index) => _recycler.ViewFor(index);

    /// <summary>The item a view shows, or −1.</summary>
    public int IndexOfView(RectTransform view) => _recycler.IndexOf(view);

    /// <summary>The offset that puts an item at the start of the viewport (clamped to the scroll range).</summary>
    public float OffsetOfIndex(int index) => Math.Clamp(PaddingStart + index * Stride, 0f, MaxOffset);

    /// <summary>Brings an item to the start of the viewport, at once or over <paramref name="seconds"/> (default <see cref="SmoothScrollSeconds"/>).</summary>
    public void ScrollToIndex(int index, bool smooth, float? seconds = null)
    {
        int n = ItemCount;
        if (n == 0) return;
        float target = OffsetOfIndex(Math.Clamp(index, 0, n - 1));
        float duration = seconds ?? SmoothScrollSeconds;
        if (!smooth || duration <= 0f)
        {
            Offset = target;
            return;
        }
        StopMotion();
        _smooth = true;
        _smoothFrom = _offset;
        _smoothTo = target;
        _smoothTime = 0f;
        _smoothDuration = duration;
    }

    /// <summary>Rebinds every shown view (the items' data changed) and lays out again.</summary>
    public void Refresh()
    {
        _recycler.Invalidate();
        Layout();
    }

    public void StopMotion()
    {
        _velocity = 0f;
        _smooth = false;
    }

    protected override void Awake()
    {
        if (GetComponent<RectMask>() is null) GameObject.AddComponent<RectMask>();
        if (GetComponent<Graphic>() is null) GameObject.AddComponent<Image>();
        _ = Content;
    }

    protected internal override void Update()
    {
        float dt = World.Clock.UnscaledDeltaTime;
        if (dt <= 0f) return;
        if (_smooth)
        {
            _smoothTime += dt;
            float t = Math.Clamp(_smoothTime / _smoothDuration, 0f, 1f);
            float eased = 1f - (1f - t) * (1f - t) * (1f - t);
            _offset = Mathf.LerpUnclamped(_smoothFrom, _smoothTo, eased);
            if (t >= 1f) { _offset = _smoothTo; _smooth = false; }
            return;
        }
        if (_dragging) return;
        float max = MaxOffset;
        if (_offset < 0f || _offset > max)
        {
            float target = _offset < 0f ? 0f : max;
            _offset = SmoothDamp(_offset, target, ref _velocity, Elasticity, dt);
            if (MathF.Abs(_offset - target) < 0.5f) { _offset = target; _velocity = 0f; }
        }
        else if (Inertia && _velocity != 0f)
        {
            _offset += _velocity * dt;
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(_velocity) < 1f) _velocity = 0f;
        }
        else _velocity = 0f;
    }

    protected internal override void LateUpdate() => Layout();

    protected override void OnDisable()
    {
        _dragging = false;
        _dragFinger = -1;
        StopMotion();
    }

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData e) => StopMotion();

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (_dragging) return;
        StopMotion();
        _dragging = true;
        _dragFinger = e.PointerId;
        _dragStartOffset = _offset;
        _lastDragOffset = _offset;
        _dragStartPointer = PointerAlongAxis(e.WorldPosition);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (!_dragging || e.PointerId != _dragFinger) return;
        float raw = _dragStartOffset + (PointerAlongAxis(e.WorldPosition) - _dragStartPointer);
        float max = MaxOffset, view = MathF.Max(1f, ViewportLength);
        _offset = raw < 0f ? -Rubber(-raw, view) : raw > max ? max + Rubber(raw - max, view) : raw;
        float dt = World.Clock.UnscaledDeltaTime;
        if (dt > 0f)
        {
            float v = (_offset - _lastDragOffset) / dt;
            _velocity = Mathf.Lerp(_velocity, v, dt * 10f);
        }
        _lastDragOffset = _offset;
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        if (e.PointerId != _dragFinger) return;
        _dragging = false;
        _dragFinger = -1;
        if (!Inertia) _velocity = 0f;
    }

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        StopMotion();
        _offset = Math.Clamp(_offset - e.ScrollDelta * WheelStep, 0f, MaxOffset);
        Layout();
    }

    // Vertical: dragging up shows later items; horizontal: dragging left does.
    private float PointerAlongAxis(Vector3 world)
    {
        var local = Viewport.InverseTransformPoint(world);
        return Axis == ScrollAxis.Vertical ? local.Y : -local.X;
    }

    private static float Rubber(float overStretch, float viewSize) =>
        (1f - 1f / (overStretch * 0.55f / viewSize + 1f)) * viewSize;

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    /// <summary>Positions the content for the offset and binds the items in sight.</summary>
    public void Layout()
    {
        var content = Content;
        bool vertical = Axis == ScrollAxis.Vertical;
        float length = ContentLength;
        if (vertical)
        {
            ScrollRecycler.SetIfChanged(content, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f));
            SetIfChanged(content, new Vector2(0f, length), new Vector2(0f, _offset));
        }
        else
        {
            ScrollRecycler.SetIfChanged(content, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f));
            SetIfChanged(content, new Vector2(length, 0f), new Vector2(-_offset, 0f));
        }
        if (_provider is null) return;

        int n = _provider.ItemCount;
        if (n != _lastCount) { _lastCount = n; _recycler.Invalidate(); }
        float stride = MathF.Max(1f, Stride);
        int slots = n == 0 ? 0 : Math.Min(n, (int)MathF.Ceiling(ViewportLength / stride - 1e-4f) + 1);
        int first = 0;
        if (slots > 0)
        {
            float visibleOffset = Math.Clamp(_offset, 0f, MaxOffset);
            first = Math.Clamp((int)MathF.Floor((visibleOffset - PaddingStart) / stride), 0, n - slots);
        }
        _recycler.Show(this, _provider, content, first, slots, Math.Max(1, slots));
        if (_offset != _laidOutOffset)
        {
            _laidOutOffset = _offset;
            Scrolled?.Invoke(this);
        }
    }

    internal void PlaceView(RectTransform v, int index)
    {
        float along = PaddingStart + index * Stride;
        if (Axis == ScrollAxis.Vertical)
        {
            ScrollRecycler.SetIfChanged(v, new Vector2(v.AnchorMin.X, 1f), new Vector2(v.AnchorMax.X, 1f), new Vector2(v.Pivot.X, 1f));
            SetIfChanged(v, new Vector2(v.SizeDelta.X, ItemSize), new Vector2(v.AnchoredPosition.X, -along));
        }
        else
        {
            ScrollRecycler.SetIfChanged(v, new Vector2(0f, v.AnchorMin.Y), new Vector2(0f, v.AnchorMax.Y), new Vector2(0f, v.Pivot.Y));
            SetIfChanged(v, new Vector2(ItemSize, v.SizeDelta.Y), new Vector2(along, v.AnchoredPosition.Y));
        }
    }

    private static void SetIfChanged(RectTransform rt, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        if (rt.SizeDelta != sizeDelta) rt.SizeDelta = sizeDelta;
        if (rt.AnchoredPosition != anchoredPosition) rt.AnchoredPosition = anchoredPosition;
    }

    private RectTransform CreateContent()
    {
        var go = GameObject.CreateUI("Content", Transform);
        return (RectTransform)go.Transform;
    }
}
