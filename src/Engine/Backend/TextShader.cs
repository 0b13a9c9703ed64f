using Glimward.Engine.Core;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// Draws distance-field glyphs: each vertex carries where the field is cut (in its depth), so the same glyph
/// quad draws the fill (cut at the edge) or an outline (cut further out) in one pass each. Edges are smoothed over
/// one screen pixel at any size.
/// </summary>
internal static class TextShader
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragCut;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragCut = -vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragCut;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d) * 0.5, 0.0001);
            finalColor = fragColor * smoothstep(fragCut - w, fragCut + w, d);
        }
        """;

    /// <summary>The compiled shader, or null (logged) when this GL cannot build it: text then falls back to plain glyphs.</summary>
    public static Shader? Load(EngineLog? log)
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) return shader;
        log?.Warning("the text shader could not be built; outlines are drawn as offset copies");
        return null;
    }
}
