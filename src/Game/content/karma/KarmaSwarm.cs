using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Content.Karma;

/// <summary>
/// A cloud of bees chasing the culprit's head: each bee (a child) circles on its own little loop while the whole
/// swarm lags behind its target, so the chase reads as angry buzzing rather than a rigid block.
/// </summary>
public sealed class KarmaSwarm : Behaviour
{
    /// <summary>How quickly the swarm closes in on its target (per second).</summary>
    public float Eagerness = 4f;
    public float BeeSize = 1.15f;
    public KarmaStage? Stage;
    public bool Chasing;

    private float _time;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _time += dt;
        var bees = Transform;
        for (int i = 0; i < bees.ChildCount; i++)
        {
            var bee = bees.GetChild(i);
            float phase = i * 1.9f, speed = 6f + i * 0.9f, r = 0.45f + 0.15f * (i % 3);
            float a = _time * speed + phase;
            bee.LocalPosition = new Vector3(MathF.Cos(a) * r * 1.6f + (i - 3.5f) * 0.18f, MathF.Sin(a * 1.3f) * r + (i % 3) * 0.22f, 0f);
            // Each bee faces the way it flies round its loop.
            bee.LocalScale = new Vector3(MathF.Sin(a) > 0f ? -BeeSize : BeeSize, BeeSize, 1f);
        }
        if (!Chasing || Stage is null) return;
        var head = KarmaCulpritParts.BoneAt(Stage, KarmaCulpritParts.Head) + new Vector3(0f, 0.5f, 0f);
        float k = 1f - MathF.Exp(-Eagerness * dt);
        bees.LocalPosition = Vector3.Lerp(bees.LocalPosition, head, k);
    }
}
