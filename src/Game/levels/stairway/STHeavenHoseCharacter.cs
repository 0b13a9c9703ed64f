using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// A person on the heaven hose's path. Tapped (<see cref="OnClicked"/>, bound to its button by the template) it
/// stops, calls the hose and waits for it; blasted, it flies up faster and faster, counts 1.2 s after the blast
/// if it was innocent, and is removed 1 s later.
/// </summary>
public class STHeavenHoseCharacter : Behaviour
{
    public const float BeforeFlightSeconds = 1.2f;
    public const float FlightSeconds = 1f;
    /// <summary>The flight gains this much per-frame step each second.</summary>
    public const float SpeedGainPerSecond = 3f;

    public bool _isCriminal;
    public STHeavenHoseLevel? stHeavenLevelBase { get; set; }
    public SkeletonAnimation? _characterAnimation;
    public int _characterHoseAnimationIndex;
    public Button? _characterClickButton;
    /// <summary>World units the flight rises per frame at first.</summary>
    public float _speed = 0.05f;
    public bool _isFlying;

    public bool IsCriminal => _isCriminal;
    /// <summary>True from the tap on: the person waits for the hose or flies.</summary>
    public bool IsTapped { get; private set; }

    public void OnClicked()
    {
        var level = stHeavenLevelBase;
        if (level is null || level.IsHosing || level.IsLevelEnded) return;
        IsTapped = true;
        Tweens.Kill(Transform);
        if (_characterClickButton is not null) _characterClickButton.Interactable = false;
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, 0, true);
        level.BringHose(Transform.Position);
        level.OnHoseReady += FlyCharacter;
    }

    public void FlyCharacter()
    {
        if (stHeavenLevelBase is not null) stHeavenLevelBase.OnHoseReady -= FlyCharacter;
        StartRoutine(FlyCharacterCo());
    }

    public IEnumerator FlyCharacterCo()
    {
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, _characterHoseAnimationIndex, false);
        yield return new WaitForSeconds(BeforeFlightSeconds);
        _isFlying = true;
        if (Exists(stHeavenLevelBase)) stHeavenLevelBase!.CheckIfLevelCompleted(this);
        yield return new WaitForSeconds(FlightSeconds);
        DestroyObject();
    }

    public void DestroyObject() => Destroy(GameObject);

    protected override void Update()
    {
        if (!_isFlying) return;
        // a per-frame step that grows with time: the person shoots away faster and faster
        Transform.Position += new System.Numerics.Vector3(0f, _speed, 0f);
        _speed += SpeedGainPerSecond * Time.DeltaTime;
    }

    protected override void OnDestroy()
    {
        if (stHeavenLevelBase is not null) stHeavenLevelBase.OnHoseReady -= FlyCharacter;
        Tweens.Kill(Transform);
    }
}
