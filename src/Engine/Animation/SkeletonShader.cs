namespace Glimward.Engine.Animation;

/// <summary>How a skeleton material draws its attachments.</summary>
public enum SkeletonShader
{
    /// <summary>Full colour (the standard).</summary>
    Colorful,
    /// <summary>Desaturated: pictures and tints drawn in grey.</summary>
    Grayscale,
    /// <summary>Desaturated, for skeletons shown inside a masked area (drawn like <see cref="Grayscale"/>).</summary>
    GrayscaleVisibleInside,
}
