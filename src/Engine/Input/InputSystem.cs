using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Input;

/// <summary>
/// Fingers (the mouse is finger 0), the wheel and keys. Between frames the host feeds raw state in
/// reference-screen units (1080 × 1920, origin bottom-left; the window host converts window pixels,
/// letterbox included). At the start of each frame the fed samples are replayed in order: global finger
/// events are raised and the UI under each finger receives pointer events. Queries answer for the whole frame.
/// </summary>
public sealed class InputSystem
{
    public const int MaxFingers = 10;
    public const int KeyCount = 128;
    private const int MaxSamples = 64;

    private readonly World _world;
    private readonly Finger[] _fingers = new Finger[MaxFingers];
    private readonly bool[] _downThisFrame = new bool[MaxFingers];
    private readonly PointerSample[] _samples = new PointerSample[MaxSamples];
    private int _sampleCount;
    private readonly bool[] _keyFed = new bool[KeyCount];
    private readonly bool[] _keyPressLatch = new bool[KeyCount];
    private readonly bool[] _keyReleaseLatch = new bool[KeyCount];
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly bool[] _keyDown = new bool[KeyCount];
    private readonly bool[] _keyUp = new bool[KeyCount];
    private bool _anyKeyDown;
    private float _wheelFed;
    private Vector2 _pointerFed = new(540f, 960f);
    private readonly UIPointerDispatcher _dispatcher;

    private readonly record struct PointerSample(int Finger, Vector2 Screen, bool Down);

    internal InputSystem(World world)
    {
        _world = world;
        for (int i = 0; i < MaxFingers; i++) _fingers[i] = new Finger(i);
        Raycaster = new UIRaycaster(this);
        _dispatcher = new UIPointerDispatcher(this, world);
        PointerScreen = _pointerFed;
    }

    /// <summary>Screen ↔ world mapping; the window host installs the real camera's one.</summary>
    public IScreenProjection Projection { get; set; } = new ReferenceScreenProjection();

    /// <summary>Finds the UI raycast targets under a screen point, topmost first.</summary>
    public UIRaycaster Raycaster { get; }

    /// <summary>Screen distance a finger must travel before a drag begins (reference units).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Raised at the start of the frame in which a finger went down (after its UI hits are known).</summary>
    public event Action<Finger>? FingerDown;

    /// <summary>Raised every frame while a finger is down, the frame it went down included.</summary>
    public event Action<Finger>? FingerUpdate;

    /// <summary>Raised at the start of the frame in which a finger went up.</summary>
    public event Action<Finger>? FingerUp;

    /// <summary>Last pointer position (finger 0, also while not pressed), reference-screen units.</summary>
    public Vector2 PointerScreen { get; private set; }

    public Vector3 PointerWorld => Projection.ScreenToWorld(PointerScreen);

    /// <summary>Wheel notches turned since the previous frame (positive = away from the user).</summary>
    public float WheelDelta { get; private set; }

    public Vector3 ScreenToWorld(Vector2 screen) => Projection.ScreenToWorld(screen);
    public Vector2 WorldToScreen(Vector3 world) => Projection.WorldToScreen(world);

    /// <summary>The record of a finger index (down or not).</summary>
    public Finger GetFinger(int index) => _fingers[index];

    public int FingerCountDown
    {
        get
        {
            int n = 0;
            for (int i = 0; i < MaxFingers; i++) if (_fingers[i].IsDown) n++;
            return n;
        }
    }

    // ---- feeding (host, between frames) ----

    /// <summary>Host, before a frame: the mouse (finger 0) position and button state.</summary>
    public void FeedPointer(Vector2 screenPoint, bool down) => FeedFinger(0, screenPoint, down);

    /// <summary>Host, before a frame: one finger's position and state. Several samples per frame replay in order.</summary>
    public void FeedFinger(int index, Vector2 screenPoint, bool down)
    {
        if ((uint)index >= MaxFingers) return;
        if (_sampleCount == MaxSamples) _sampleCount--; // keep the latest state when flooded
        _samples[_sampleCount++] = new PointerSample(index, screenPoint, down);
    }

    /// <summary>Host, before a frame: wheel notches (accumulates until the next frame).</summary>
    public void FeedWheel(float delta) => _wheelFed += delta;

    /// <summary>Host, before a frame: a key's state. A press and release between two frames still counts as pressed.</summary>
    public void FeedKey(KeyCode key, bool down)
    {
        int k = (int)key;
        if ((uint)k >= KeyCount || key == KeyCode.None) return;
        if (down && !_keyFed[k]) _keyPressLatch[k] = true;
        if (!down && _keyFed[k]) _keyReleaseLatch[k] = true;
        _keyFed[k] = down;
    }

    /// <summary>Host: lifts every finger and key (window lost focus).</summary>
    public void ReleaseAll()
    {
        for (int i = 0; i < MaxFingers; i++)
            if (_fingers[i].IsDown) FeedFinger(i, _fingers[i].ScreenPosition, false);
        for (int k = 0; k < KeyCount; k++) if (_keyFed[k]) FeedKey((KeyCode)k, false);
    }

    // ---- queries (any phase of the frame) ----

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => (uint)key < KeyCount && _keyDown[(int)key];
    public bool GetKey(KeyCode key) => (uint)key < KeyCount && _keyHeld[(int)key];
    public bool GetKeyUp(KeyCode key) => (uint)key < KeyCount && _keyUp[(int)key];
    public bool AnyKeyDown => _anyKeyDown;

    /// <summary>Button 0 is finger 0; other buttons are not reported.</summary>
    public bool GetMouseButtonDown(int button) => button == 0 && _downThisFrame[0];
    public bool GetMouseButton(int button) => button == 0 && _fingers[0].IsDown;
    public bool GetMouseButtonUp(int button) => button == 0 && _fingers[0].Up;

    /// <summary>UI raycast targets under a screen point, topmost first (see <see cref="UIRaycaster"/>).</summary>
    public void RaycastUI(Vector2 screenPoint, List<Graphic> results) => Raycaster.RaycastAll(screenPoint, results);

    // ---- frame ----

    internal void BeginFrame()
    {
        float dt = _world.Clock.UnscaledDeltaTime;
        _anyKeyDown = false;
        for (int k = 0; k < KeyCount; k++)
        {
            _keyDown[k] = _keyPressLatch[k];
            _keyUp[k] = _keyReleaseLatch[k];
            _keyHeld[k] = _keyFed[k] || _keyPressLatch[k];
            _anyKeyDown |= _keyPressLatch[k];
            _keyPressLatch[k] = false;
            _keyReleaseLatch[k] = false;
        }
        WheelDelta = _wheelFed;
        _wheelFed = 0f;

        for (int i = 0; i < MaxFingers; i++)
        {
            var f = _fingers[i];
            _downThisFrame[i] = false;
            f.Up = false;
            f.ScreenDelta = Vector2.Zero;
            if (f.IsDown)
            {
                f.Age += dt;
                f.WorldPosition = Projection.ScreenToWorld(f.ScreenPosition);
            }
        }

        int count = _sampleCount;
        _sampleCount = 0;
        for (int s = 0; s < count; s++)
        {
            var sample = _samples[s];
            var f = _fingers[sample.Finger];
            if (sample.Finger == 0) PointerScreen = sample.Screen;
            if (sample.Down && !f.IsDown) Press(f, sample.Screen);
            else if (f.IsDown)
            {
                MoveTo(f, sample.Screen);
                if (!sample.Down) Release(f);
            }
        }

        for (int i = 0; i < MaxFingers; i++)
        {
            var f = _fingers[i];
            if (!f.IsDown) continue;
            _dispatcher.Move(f);
            Raise(FingerUpdate, f);
        }

        if (WheelDelta != 0f) _dispatcher.Scroll(_fingers[0], PointerScreen, WheelDelta);
    }

    internal void EndFrame() => _dispatcher.ForgetDestroyed();

    private void Press(Finger f, Vector2 screen)
    {
        f.IsDown = true;
        f.Age = 0f;
        f.ScreenPosition = screen;
        f.StartScreenPosition = screen;
        f.ScreenDelta = Vector2.Zero;
        f.WorldPosition = Projection.ScreenToWorld(screen);
        f.StartWorldPosition = f.WorldPosition;
        _downThisFrame[f.Index] = true;
        Raycaster.RaycastAll(screen, f._uiHits);
        Raise(FingerDown, f);
        _dispatcher.Down(f);
    }

    private void MoveTo(Finger f, Vector2 screen)
    {
        f.ScreenDelta += screen - f.ScreenPosition;
        f.ScreenPosition = screen;
        f.WorldPosition = Projection.ScreenToWorld(screen);
    }

    private void Release(Finger f)
    {
        _dispatcher.Move(f);
        f.IsDown = false;
        f.Up = true;
        Raise(FingerUp, f);
        _dispatcher.Up(f);
    }

    private void Raise(Action<Finger>? handlers, Finger f)
    {
        if (handlers is null) return;
        try { handlers(f); }
        catch (Exception e) { _world.Log.Exception(e); }
    }
}
