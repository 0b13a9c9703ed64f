using System.Runtime.InteropServices;

namespace Glimward.Engine.Backend;

/// <summary>
/// The handful of rlgl calls made per vertex, bound directly without the GC transition: they only write into
/// rlgl's vertex buffer (or flush it to GL), never block or call back, and thousands run every frame.
/// </summary>
internal static class RlglNative
{
    private const string Lib = "raylib";

    [DllImport(Lib, EntryPoint = "rlVertex2f"), SuppressGCTransition]
    public static extern void Vertex2f(float x, float y);

    [DllImport(Lib, EntryPoint = "rlVertex3f"), SuppressGCTransition]
    public static extern void Vertex3f(float x, float y, float z);

    [DllImport(Lib, EntryPoint = "rlTexCoord2f"), SuppressGCTransition]
    public static extern void TexCoord2f(float x, float y);

    [DllImport(Lib, EntryPoint = "rlColor4ub"), SuppressGCTransition]
    public static extern void Color4ub(byte r, byte g, byte b, byte a);

    [DllImport(Lib, EntryPoint = "rlSetTexture"), SuppressGCTransition]
    public static extern void SetTexture(uint id);

    [DllImport(Lib, EntryPoint = "rlBegin"), SuppressGCTransition]
    public static extern void Begin(int mode);

    [DllImport(Lib, EntryPoint = "rlEnd"), SuppressGCTransition]
    public static extern void End();
}
