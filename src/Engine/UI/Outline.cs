using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>An outline around the text on the same object; width in UI units.</summary>
public sealed class Outline : Behaviour
{
    public Color EffectColor { get; set; } = Color.Black;
    public float EffectDistance { get; set; } = 3f;
}
