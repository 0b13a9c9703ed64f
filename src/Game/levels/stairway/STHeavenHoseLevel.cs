using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// The heaven hose: people walk the cloud path, facing the other way, every 2.5 s. The player taps one; the hose
/// slides under it in 0.3 s and blasts it up to heaven. Innocent people blasted up count. While the hose blasts
/// (from its arrival until its pull animation ends) taps are ignored; taps during its approach are not, and every
/// person tapped by then flies when it arrives.
/// </summary>
public class STHeavenHoseLevel : StairwayLevel
{
    public const float SpawnSeconds = 2.5f;
    public const float HoseMoveSeconds = 0.3f;
    public const int HoseIdleAnimation = 0;
    public const int HoseBlastAnimation = 2;

    /// <summary>Raised when the hose has arrived over the tapped person; tapped people subscribe and unsubscribe themselves.</summary>
    public event Action? OnHoseReady;

    public SkeletonAnimation? _hoseSkeletonAnimation;
    public RectTransform? instantiatePoint, endPoint;
    public List<Template> _innocentCharacters = new();
    public List<Template> _guiltyCharacters = new();
    public AnimationState? _hoseAnimationState;
    public bool _isHosing;
    public bool _isLevelEnded;

    public bool IsHosing => _isHosing;
    public bool IsLevelEnded => _isLevelEnded;

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        _hoseAnimationState = _hoseSkeletonAnimation?.AnimationState;
    }

    public override IEnumerator CreateCharacters()
    {
        while (!IsCountComplete)
        {
            yield return new WaitForSeconds(SpawnSeconds);
            CreateNewCharacter(instantiatePoint!, endPoint!);
        }
    }

    public STHeavenHoseCharacter? CreateNewCharacter(Transform start, Transform end)
    {
        var go = SpawnPerson(_innocentCharacters, _guiltyCharacters, start, end, Destroy);
        // the walkers of this path face the other way
        if (go.Transform.ChildCount > 0)
        {
            var first = go.Transform.GetChild(0);
            first.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * first.LocalRotation;
        }
        var person = go.GetComponent<STHeavenHoseCharacter>();
        if (person is null) return null;
        person.stHeavenLevelBase = this;
        return person;
    }

    /// <summary>Slides the hose sideways under <paramref name="position"/>; on arrival it blasts.</summary>
    public void BringHose(Vector3 position)
    {
        if (_hoseSkeletonAnimation is null) return;
        var hose = _hoseSkeletonAnimation;
        hose.Transform.TweenMoveX(position.X, HoseMoveSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!Exists(hose)) return;
            OnHoseReady?.Invoke();
            SpineTools.Switch(hose, HoseBlastAnimation, false);
            _hoseAnimationState = hose.AnimationState;
            _isHosing = true;
            _hoseAnimationState.Complete += HosePullingEnded;
        });
    }

    public void HosePullingEnded(TrackEntry entry)
    {
        if (_hoseAnimationState is not null) _hoseAnimationState.Complete -= HosePullingEnded;
        if (_hoseSkeletonAnimation is not null) SpineTools.Switch(_hoseSkeletonAnimation, HoseIdleAnimation, false);
        _isHosing = false;
    }

    public void CheckIfLevelCompleted(STHeavenHoseCharacter person)
    {
        if (person.IsCriminal) return;
        if (badCharacterCount + 1 >= stepCount) _isLevelEnded = true;
        CountOne();
    }

    protected override void OnDestroy()
    {
        if (_hoseAnimationState is not null) _hoseAnimationState.Complete -= HosePullingEnded;
        OnHoseReady = null;
    }
}
