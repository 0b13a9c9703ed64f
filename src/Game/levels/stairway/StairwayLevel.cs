using System.Collections;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// What the four stairway levels share: a single file of people drawn at random from an innocent and a guilty list,
/// each walking from a start to an end point in <see cref="WalkSeconds"/>, a counter "done/required", and the end:
/// the gameplay panel's check mark, and <see cref="EndSeconds"/> later the level is removed and the wheel comes.
/// The counter counts whatever the variant counts (guilty people thrown down, innocent people sent up).
/// </summary>
public abstract class StairwayLevel : LevelBase
{
    public const int DefaultStepCount = 6;
    public const float WalkSeconds = 6f;
    public const float EndSeconds = 2f;

    /// <summary>The counter "done/required".</summary>
    public Text? counterText;
    /// <summary>How many people have counted so far.</summary>
    public int badCharacterCount;
    /// <summary>How many must count for the level to end.</summary>
    public int stepCount = DefaultStepCount;

    /// <summary>True once the count has reached <see cref="stepCount"/>.</summary>
    public bool IsCountComplete => badCharacterCount >= stepCount;

    /// <summary>The people of the level as they were created, alive or not (the bot and the tests read it).</summary>
    public IReadOnlyList<GameObject> People => _people;

    private readonly List<GameObject> _people = new();

    protected override void Start() => OnLevelStart();

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        badCharacterCount = 0;
        UpdateCounterText(badCharacterCount);
        StartRoutine(CreateCharacters());
    }

    /// <summary>The file of people; stops at its next count check once the count is complete.</summary>
    public abstract IEnumerator CreateCharacters();

    public void UpdateCounterText(int amount)
    {
        if (counterText is not null) counterText.Value = amount.ToString() + "/" + stepCount.ToString();
    }

    /// <summary>
    /// One person: heads or tails picks the guilty (1) or the innocent (0) list, then a template from it at random,
    /// copied at <paramref name="start"/> under the level and moved linearly to <paramref name="end"/>;
    /// <paramref name="arrived"/> runs when the walk completes.
    /// </summary>
    protected GameObject SpawnPerson(List<Template> innocent, List<Template> guilty, Transform start, Transform end,
        Action<GameObject> arrived)
    {
        var list = Rand.Range(0, 2) == 1 ? guilty : innocent;
        var template = GenericTools.RandomElement(list);
        var person = template.Instantiate(Transform);
        person.Transform.Position = start.Position;
        person.Transform.Rotation = System.Numerics.Quaternion.Identity;
        _people.RemoveAll(p => !Exists(p));
        _people.Add(person);
        person.Transform.TweenMove(end.Position, WalkSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Exists(person)) arrived(person);
        });
        return person;
    }

    /// <summary>Adds one to the count; at the required count shows the check mark and ends the level 2 s later.</summary>
    protected void CountOne()
    {
        badCharacterCount++;
        if (badCharacterCount == stepCount) EndLevel();
        UpdateCounterText(badCharacterCount);
    }

    /// <summary>Check mark now; 2 s later the level manager removes the level and the wheel comes.</summary>
    protected virtual void EndLevel()
    {
        var ui = MyGameManager?.UiManager ?? GameManager.Instance?.UiManager ?? FindObjectOfType<UIManager>();
        ui?.GameplayPanel?.ActivateCheckMark();
        GenericTools.Delay(() =>
        {
            // The delay outlives the level: if another level has been loaded meanwhile (home, then start), this
            // ending is stale and must neither remove that level nor open the wheel.
            var gm = GameManager.Instance;
            if (gm is null || !ReferenceEquals(gm.LevelManager?.CurrentLevel, this)) return;
            gm.LevelManager!.DestroyCurrentLevel();
            gm.State = GameState.LuckyWheel;
        }, EndSeconds);
    }

    /// <summary>Turns a person to its falling look: drawn in front of everything in the level.</summary>
    public const int FallingOrder = 401;
}
