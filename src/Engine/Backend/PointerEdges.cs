namespace Glimward.Engine.Backend;

/// <summary>
/// Every press and release of the left mouse button, in order, as GLFW reports them, so a click that starts and
/// ends between two frames is not lost to raylib's once-a-frame button state. Hooked in front of raylib's own
/// mouse-button callback, which still runs. <see cref="Hooked"/> is false where the hook is not possible
/// (then only the polled state is known).
/// </summary>
internal static unsafe class PointerEdges
{
    private const int Capacity = 32;
    private static readonly bool[] Queue = new bool[Capacity];
    private static int _count;
    private static delegate* unmanaged<IntPtr, int, int, int, void> _raylibCallback;

    public static bool Hooked { get; private set; }

    /// <summary>Installs the hook on the open window (once per window).</summary>
    public static void Hook(IntPtr glfwWindow)
    {
        Hooked = false;
        _count = 0;
        var set = NativeSymbols.Find(NativeSymbols.SetMouseButtonCallback);
        if (set == IntPtr.Zero || glfwWindow == IntPtr.Zero) return;
        var setCallback = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, delegate* unmanaged<IntPtr, int, int, int, void>>)set;
        _raylibCallback = setCallback(glfwWindow, &OnButton);
        Hooked = true;
    }

    /// <summary>Moves the edges seen since the last call into <paramref name="into"/> (true = pressed), oldest first.</summary>
    public static void Drain(List<bool> into)
    {
        for (int i = 0; i < _count; i++) into.Add(Queue[i]);
        _count = 0;
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // GLFW: action 1 press, 0 release, button 0 left.
        if (button == 0 && action is 0 or 1)
        {
            // When flooded, the newest edge replaces the last one kept, so the final state still comes through.
            if (_count == Capacity) _count--;
            Queue[_count++] = action == 1;
        }
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }
}
