using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Bench;

/// <summary>Turns and pulses the bench's sprites every frame, so every world matrix is recomputed.</summary>
public sealed class SpriteBenchSpinner : Behaviour
{
    public List<Transform> Targets { get; } = new();

    protected internal override void Update()
    {
        float t = World.Clock.Time;
        for (int i = 0; i < Targets.Count; i++)
        {
            var tr = Targets[i];
            tr.LocalRotation = tr.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.02f + (i % 7) * 0.003f);
            var s = tr.LocalScale;
            float k = 1f + 0.002f * MathF.Sin(t * 3f + i);
            tr.LocalScale = new Vector3(s.X * k, s.Y * k, 1);
        }
    }
}
