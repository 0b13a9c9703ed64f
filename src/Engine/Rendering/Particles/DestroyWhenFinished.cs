using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>
/// Destroys its object once every particle system on it and below it has stopped and shows nothing: for one-shot
/// effects started at the scene root, which nothing else would remove. Checked in LateUpdate.
/// </summary>
public sealed class DestroyWhenFinished : Behaviour
{
    private List<ParticleSystem> _systems = new();

    protected override void Start() => _systems = GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    protected internal override void LateUpdate()
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            if (EngineObject.Exists(s) && (s.IsPlaying || s.ParticleCount > 0)) return;
        }
        EngineObject.Destroy(GameObject);
    }
}
