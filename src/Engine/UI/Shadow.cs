using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>A drop shadow under the text on the same object; distance in UI units (x right, y up).</summary>
public sealed class Shadow : Behaviour
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 EffectDistance { get; set; } = new(3f, -3f);
}
