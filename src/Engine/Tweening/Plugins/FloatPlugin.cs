/*
 * Interpolates floats linearly without clamping, so 10 to 20 at t = 1.2 gives 22.
 */
namespace Glimward.Engine.Tweening.Plugins;

public sealed class FloatPlugin : TweenPlugin<float>
{
    public static readonly FloatPlugin Instance = new();
    public override float Evaluate(float start, float end, float t) => start + (end - start) * t;
    public override float Add(float start, float offset) => start + offset;
}
