/*
 * Turns a health value into one of five damage stages and shows the objects that belong to it.
 * UpdateDamage hides the whole damage set first, then switches on the entries for the new stage,
 * so the lists must be ordered by stage. Eyebrows and gender bodies are chosen separately and
 * survive a damage update.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The prisoner's damage look: five stages of body damage and mouth, plasters and scratches from the second stage,
/// a bloody eye from the third, and the animator's "damage1/2/3" moods; also the eyebrows per head and the body per gender.
/// </summary>
public sealed class CharacterDamageBehaviour : Behaviour
{
    public const string Damage1 = "damage1", Damage2 = "damage2", Damage3 = "damage3";

    public PrisonerBehaviour? _prisonerBehaviour;
    public List<Transform> _damageTransforms = new();
    public List<Transform> _mouthTransforms = new();
    public List<Transform> _plasterTransforms = new();
    public List<Transform> _scratchTransforms = new();
    public List<Transform> _eyebrowTransforms = new();
    public Transform? _bloodyEyeTransforms;
    public List<Transform> _womanBodies = new();
    public List<Transform> _manBodies = new();

    /// <summary>The undamaged look, without touching the animator.</summary>
    public void Initialize()
    {
        CloseAllDamageTransforms();
        Show(_damageTransforms, 0);
        Show(_mouthTransforms, 0);
    }

    public void CloseAllDamageTransforms()
    {
        foreach (var t in _damageTransforms) GenericTools.SetActive(t, false);
        foreach (var t in _mouthTransforms) GenericTools.SetActive(t, false);
        foreach (var t in _plasterTransforms) GenericTools.SetActive(t, false);
        foreach (var t in _scratchTransforms) GenericTools.SetActive(t, false);
        GenericTools.SetActive(_bloodyEyeTransforms, false);
    }

    /// <summary>The stage of <paramref name="health"/>: 0 above 400, 1 above 250, 2 above 120, 3 above 0, else 4.</summary>
    public static int StageOf(float health) => health > 400f ? 0 : health > 250f ? 1 : health > 120f ? 2 : health > 0f ? 3 : 4;

    public void UpdateDamage(float health)
    {
        var animator = _prisonerBehaviour is not null && EngineObject.Exists(_prisonerBehaviour) ? _prisonerBehaviour.Animator : null;
        // Without a live animator the call ends before anything is hidden, so the previous look
        // stays whole; Initialize has no such need.
        if (animator is null || !EngineObject.Exists(animator)) return;
        CloseAllDamageTransforms();
        int stage = StageOf(health);
        Show(_damageTransforms, stage);
        Show(_mouthTransforms, stage);
        if (stage >= 1)
        {
            // These two lists have no entry for the unhurt stage and run one behind: health 200 is
            // stage 2, which shows damage entry 2 but plaster entry 1.
            Show(_plasterTransforms, stage - 1);
            Show(_scratchTransforms, stage - 1);
        }
        if (stage >= 2) GenericTools.SetActive(_bloodyEyeTransforms, true);
        // At zero health or below, the mood flags keep their last values although the stage 4
        // objects are already shown.
        if (stage == 4) return;
        // Stages 0 and 1 share the first mood, so exactly one of the three flags is true after
        // these lines.
        animator.SetBool(Damage1, stage <= 1);
        animator.SetBool(Damage2, stage == 2);
        animator.SetBool(Damage3, stage == 3);
    }

    /// <summary>
    /// Hides no other eyebrow, so a second call with a different index leaves both showing.
    /// </summary>
    public void ActivateEyebrow(int headIndex) => Show(_eyebrowTransforms, headIndex);

    public void UseWomanBody()
    {
        foreach (var t in _womanBodies) GenericTools.SetActive(t, true);
        foreach (var t in _manBodies) GenericTools.SetActive(t, false);
    }

    public void UseManBody()
    {
        foreach (var t in _manBodies) GenericTools.SetActive(t, true);
        foreach (var t in _womanBodies) GenericTools.SetActive(t, false);
    }

    private static void Show(List<Transform> list, int index)
    {
        // An index outside the list shows nothing, so a list may hold fewer entries than there are
        // stages.
        if (index >= 0 && index < list.Count) GenericTools.SetActive(list[index], true);
    }
}
