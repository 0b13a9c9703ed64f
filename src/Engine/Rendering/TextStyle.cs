using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>How a run of text is drawn: size in local units, colour, alignment in its rectangle, outline and shadow.</summary>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    TextAlignment Alignment = TextAlignment.MiddleCenter,
    Color? Shadow = null,
    Vector2 ShadowOffset = default,
    Color? Outline = null,
    float OutlineWidth = 0f,
    bool Wrap = false);
