using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// A person on the hell ladder. Tapped (<see cref="OnClicked"/>, bound to its button by the template) it stops,
/// turns angel, its wings flap, and 1.2 s later it flies up faster and faster, counting if it was innocent; it is
/// removed 1 s after it starts flying.
/// </summary>
public class STHellLadderCharacter : Behaviour
{
    public const float BeforeFlightSeconds = 1.2f;
    public const float FlightSeconds = 1f;
    public const float SpeedGainPerSecond = 3f;

    public bool _isCriminal;
    public STHellLadderLevel? StHellLadderBase { get; set; }
    public SkeletonAnimation? _characterAnimation;
    public int _characterAngelAnimationIndex = 10;
    public SkeletonAnimation? _characterWingAnimation;
    public Button? _characterClickButton;
    /// <summary>World units the flight rises per frame at first.</summary>
    public float _speed = 0.05f;
    public bool _isFlying;

    public bool IsCriminal => _isCriminal;
    public bool IsTapped { get; private set; }

    public void OnClicked()
    {
        IsTapped = true;
        Tweens.Kill(Transform);
        if (_characterClickButton is not null) _characterClickButton.Interactable = false;
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, _characterAngelAnimationIndex, true);
        if (_characterWingAnimation is not null) SpineTools.Switch(_characterWingAnimation, 0, false);
        StartRoutine(FlyCharacterCo());
    }

    public IEnumerator FlyCharacterCo()
    {
        yield return new WaitForSeconds(BeforeFlightSeconds);
        _isFlying = true;
        if (Exists(StHellLadderBase)) StHellLadderBase!.CheckIfLevelCompleted(this);
        yield return new WaitForSeconds(FlightSeconds);
        DestroyObject();
    }

    public void DestroyObject() => Destroy(GameObject);

    protected override void Update()
    {
        if (!_isFlying) return;
        Transform.Position += new System.Numerics.Vector3(0f, _speed, 0f);
        _speed += SpeedGainPerSecond * Time.DeltaTime;
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
