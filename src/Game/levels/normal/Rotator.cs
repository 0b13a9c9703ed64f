using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>Spins its object about the view axis while enabled (Update); content sets speed and direction.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float DegreesPerSecond { get; set; } = -720f;

    protected override void Update()
    {
        var e = Transform.LocalEulerAngles;
        e.Z = (e.Z + DegreesPerSecond * Time.DeltaTime) % 360f;
        Transform.LocalEulerAngles = e;
    }
}
