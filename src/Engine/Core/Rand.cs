/*
 * Forwards to the current world's random source, so reseeding that source also determines these
 * draws.
 */
namespace Glimward.Engine.Core;

/// <summary>The running world's random source.</summary>
public static class Rand
{
    public static float Value => World.Current.Random.Value;
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);
}
