using System.Runtime.InteropServices;

namespace Glimward.Engine.Backend;

/// <summary>
/// The few Xlib and libc calls the display checks need. GLFW inside raylib loads the same libX11, so a handler
/// set here is the one its connection uses.
/// </summary>
internal static unsafe class Xlib
{
    private const string X11 = "libX11.so.6";
    private const string Libc = "libc";

    [DllImport(X11, EntryPoint = "XOpenDisplay")]
    public static extern IntPtr OpenDisplay(byte* name);

    [DllImport(X11, EntryPoint = "XCloseDisplay")]
    public static extern int CloseDisplay(IntPtr display);

    [DllImport(X11, EntryPoint = "XQueryExtension")]
    public static extern int QueryExtension(IntPtr display, byte* name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(X11, EntryPoint = "XSetIOErrorHandler")]
    public static extern IntPtr SetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    [DllImport(Libc, EntryPoint = "dup")]
    public static extern int Dup(int fd);

    [DllImport(Libc, EntryPoint = "dup2")]
    public static extern int Dup2(int fd, int target);

    [DllImport(Libc, EntryPoint = "close")]
    public static extern int Close(int fd);

    [DllImport(Libc, EntryPoint = "open")]
    public static extern int Open(byte* path, int flags);

    [DllImport(Libc, EntryPoint = "_exit")]
    public static extern void Exit(int code);

    [DllImport(Libc, EntryPoint = "vsnprintf")]
    public static extern int VsnPrintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
