namespace Glimward.Engine.Animation;

/// <summary>
/// A shared drawing setting of skeleton renderers: its shader and the picture source it shows. Shared means shared:
/// changing the shader changes every skeleton drawing with this material.
/// </summary>
public sealed class SkeletonMaterial
{
    public string Name { get; }
    public SkeletonShader Shader { get; set; }

    /// <summary>The pictures this material draws (by default the skeleton data whose attachments it shows).</summary>
    public object? MainTexture { get; set; }

    public SkeletonMaterial(string name, SkeletonShader shader = SkeletonShader.Colorful)
    {
        Name = name;
        Shader = shader;
    }

    public bool IsGrayscale => Shader != SkeletonShader.Colorful;

    public override string ToString() => $"{Name} ({Shader})";
}
