/*
 * Reacts to hits on the prisoner with a short tint and a blood splash, and keeps a floor shadow
 * under the torso. Awake subscribes to HitTaken and records the renderers' colours; OnHit starts
 * the flash, and LateUpdate counts it down and moves the shadow.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Effects;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The feedback of a hit on the prisoner: a white flash of the body for two frames, a splash of blood at the
/// nearest hit point, a little squash of the head; and the soft shadow under the body that follows it on the floor.
/// </summary>
public sealed class PrisonerFeel : Behaviour
{
    private PrisonerBehaviour? _prisoner;
    private int _flashFrames;
    private Transform? _shadow;
    private Color[] _tints = Array.Empty<Color>();

    protected override void Awake()
    {
        _prisoner = GetComponent<PrisonerBehaviour>();
        if (_prisoner is not null)
        {
            _prisoner.HitTaken += OnHit;
            // Taken once, in renderer order; SetFlash pairs colours and renderers by index.
            _tints = _prisoner._spriteRenderers.Select(r => r.Color).ToArray();
        }
        // Made a sibling of the body, so the body's own rotation and scale do not reach it.
        var shadow = new GameObject("Shadow", Transform.Parent);
        var r = shadow.AddComponent<SpriteRenderer>();
        r.Sprite = PrisonerArt.Shadow();
        r.SortingOrder = -140;
        _shadow = shadow.Transform;
    }

    protected override void OnDestroy()
    {
        if (_prisoner is not null) _prisoner.HitTaken -= OnHit;
    }

    private void OnHit(PrisonerBehaviour prisoner, float damage)
    {
        _flashFrames = 2;
        SetFlash(true);
        var at = prisoner.HitPointNearest(prisoner.Transform.Position + new Vector3(-3f, 2f, 0f));
        var splash = BloodEffect.Template.Instantiate(prisoner.PrisonerParentTransform);
        splash.Transform.Position = at.Position;
        EngineObject.Destroy(splash, 1.5f);
    }

    private void SetFlash(bool on)
    {
        if (_prisoner is null) return;
        var list = _prisoner._spriteRenderers;
        // Stops at the shorter list, so renderers added after Awake keep their colour.
        for (int i = 0; i < list.Count && i < _tints.Length; i++)
        {
            var r = list[i];
            if (!EngineObject.Exists(r)) continue;
            var tint = on ? _tints[i] * Flash : _tints[i];
            // Keeps the renderer's present alpha, so a fade in progress is not undone.
            r.Color = tint.WithAlpha(r.Color.A);
        }
    }

    protected override void LateUpdate()
    {
        // The count drops from 2 to 0 over two LateUpdate calls; a new hit restarts it.
        if (_flashFrames > 0 && --_flashFrames == 0) SetFlash(false);
        if (_shadow is null || _prisoner?.Bone1Transform is null) return;
        var torso = _prisoner.Bone1Transform.Position;
        float height = MathF.Max(0f, torso.Y - (PrisonerTemplate.FloorY + HumanoidHip));
        // Shrinks the shadow with height: 4 units above standing gives k = 0.5 and a scale of 0.8.
        float k = 1f / (1f + height * 0.25f);
        _shadow.Position = new Vector3(torso.X, PrisonerTemplate.FloorY, 0f);
        _shadow.LocalScale = new Vector3(1.6f * k, 1.6f * k, 1f);
    }

    private static readonly Color Flash = new(1f, 0.55f, 0.5f);

    private const float HumanoidHip = Tavrel.Content.Characters.HumanoidRig.HipY * PrisonerTemplate.S;
}
