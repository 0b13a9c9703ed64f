using System.Numerics;
using Glimward.Engine.Core;
using Raylib_cs;
using Color = Glimward.Engine.Core.Color;

namespace Glimward.Engine.Backend;

/// <summary>
/// Textured quads and triangles through rlgl's batch, with the full 2D affine applied on the CPU. Vertices are
/// always emitted counter-clockwise on screen (mirrored matrices reverse the order), which raylib requires.
/// </summary>
internal static class RaylibQuads
{
    public static int Count;

    // The open rlgl run (mode and texture), so consecutive quads share one Begin/End.
    private static int _mode = -1;
    private static uint _texture;
    // The program drawing now: text's distance-field shader, or raylib's own (the default) for everything else.
    private static Shader? _shader;

    /// <summary>Premultiplied bytes of a straight colour, as the premultiplied blend expects.</summary>
    public static Rgba Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Rgba(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    /// <summary>World (row-vector 4×4, projected onto x-y) then world → screen.</summary>
    public static Matrix3x2 Compose(in Matrix4x4 world, in Matrix3x2 view) =>
        new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * view;

    /// <summary>The local rectangle [x0, x1] × [y0, y1] (y up) textured with [u0, u1] × [v0, v1] (v down).</summary>
    public static void Quad(uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Rgba c)
    {
        if (_shader is not null) UseShader(null);
        Emit(texture, m, x0, y0, x1, y1, u0, v0, u1, v1, c);
    }

    /// <summary>
    /// A quad of a distance-field glyph drawn by <paramref name="shader"/>, cut at <paramref name="edge"/> (0 … 1 of
    /// the field; 0.5 is the glyph's own edge). The cut rides in the vertices' depth, which 2D drawing leaves unused.
    /// </summary>
    public static void FieldQuad(Shader shader, uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Rgba c, float edge)
    {
        if (_shader is not { } current || current.Id != shader.Id) UseShader(shader);
        _depth = -edge;
        Emit(texture, m, x0, y0, x1, y1, u0, v0, u1, v1, c);
        _depth = 0f;
    }

    private static float _depth;

    // A sprite's corner keeps rlgl's own depth; a glyph's carries its cut.
    private static void Corner(float u, float v, float x, float y)
    {
        RlglNative.TexCoord2f(u, v);
        if (_depth == 0f) RlglNative.Vertex2f(x, y);
        else RlglNative.Vertex3f(x, y, _depth);
    }

    private static void UseShader(Shader? shader)
    {
        Close();
        if (shader is { } s) Raylib.BeginShaderMode(s);
        else Raylib.EndShaderMode();
        _shader = shader;
    }

    private static void Emit(uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Rgba c)
    {
        if (x1 <= x0 || y1 <= y0) return;
        float tlx = x0 * m.M11 + y1 * m.M21 + m.M31, tly = x0 * m.M12 + y1 * m.M22 + m.M32;
        float blx = x0 * m.M11 + y0 * m.M21 + m.M31, bly = x0 * m.M12 + y0 * m.M22 + m.M32;
        float brx = x1 * m.M11 + y0 * m.M21 + m.M31, bry = x1 * m.M12 + y0 * m.M22 + m.M32;
        float trx = x1 * m.M11 + y1 * m.M21 + m.M31, tr_y = x1 * m.M12 + y1 * m.M22 + m.M32;
        Begin(DrawMode.Quads, texture);
        RlglNative.Color4ub(c.R, c.G, c.B, c.A);
        // A y-flipping view has a negative determinant; then TL, BL, BR, TR runs counter-clockwise on screen.
        bool ccw = m.M11 * m.M22 - m.M12 * m.M21 <= 0f;
        Corner(u0, v0, tlx, tly);
        if (ccw) { Corner(u0, v1, blx, bly); Corner(u1, v1, brx, bry); Corner(u1, v0, trx, tr_y); }
        else { Corner(u1, v0, trx, tr_y); Corner(u1, v1, brx, bry); Corner(u0, v1, blx, bly); }
        Count++;
    }

    /// <summary>A textured triangle given in screen space; reordered to run counter-clockwise on screen.</summary>
    public static void Triangle(uint texture, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Rgba color)
    {
        if (_shader is not null) UseShader(null);
        // On a y-down screen, counter-clockwise as seen means a negative cross product in these coordinates.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) { (b, c) = (c, b); (ub, uc) = (uc, ub); }
        Begin(DrawMode.Triangles, texture);
        RlglNative.Color4ub(color.R, color.G, color.B, color.A);
        RlglNative.TexCoord2f(ua.X, ua.Y); RlglNative.Vertex2f(a.X, a.Y);
        RlglNative.TexCoord2f(ub.X, ub.Y); RlglNative.Vertex2f(b.X, b.Y);
        RlglNative.TexCoord2f(uc.X, uc.Y); RlglNative.Vertex2f(c.X, c.Y);
    }

    // rlgl's Begin starts a new draw with the default texture when the mode changes, and a texture change
    // starts a draw in quad mode; binding before and after Begin leaves the draw with both right.
    private static void Begin(DrawMode mode, uint texture)
    {
        if (_mode == (int)mode && _texture == texture) return;
        if (_mode >= 0) RlglNative.End();
        RlglNative.SetTexture(texture);
        RlglNative.Begin((int)mode);
        RlglNative.SetTexture(texture);
        _mode = (int)mode;
        _texture = texture;
    }

    /// <summary>Ends the open run; call before anything else that touches rlgl's batch (scissor, flush, capture).</summary>
    public static void Close()
    {
        if (_mode < 0) return;
        RlglNative.End();
        _mode = -1;
    }

    /// <summary>Closes the run and goes back to raylib's own shader, as the frame's end and anything outside expect.</summary>
    public static void Finish()
    {
        Close();
        if (_shader is not null) UseShader(null);
    }

    internal readonly record struct Rgba(byte R, byte G, byte B, byte A);
}
