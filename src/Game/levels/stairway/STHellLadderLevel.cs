using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// The hell ladder: people climb down into the fire every 2.5 s. The player taps one; it gets wings and flies up
/// out of hell. Innocent people flown up count; once the level has ended a tapped person still flies but does
/// not count.
/// </summary>
public class STHellLadderLevel : StairwayLevel
{
    public const float SpawnSeconds = 2.5f;

    /// <summary>The fire below; the logic does not use it.</summary>
    public SkeletonAnimation? fireAnimation;
    public RectTransform? instantiatePoint, endPoint;
    public List<Template> _innocentCharacters = new();
    public List<Template> _guiltyCharacters = new();
    public bool _isLevelEnded;

    public bool IsLevelEnded => _isLevelEnded;

    public override IEnumerator CreateCharacters()
    {
        while (!IsCountComplete)
        {
            yield return new WaitForSeconds(SpawnSeconds);
            CreateNewCharacter(instantiatePoint!, endPoint!);
        }
    }

    public STHellLadderCharacter? CreateNewCharacter(Transform start, Transform end)
    {
        var go = SpawnPerson(_innocentCharacters, _guiltyCharacters, start, end, Destroy);
        var person = go.GetComponent<STHellLadderCharacter>();
        if (person is null) return null;
        person.StHellLadderBase = this;
        return person;
    }

    public void CheckIfLevelCompleted(STHellLadderCharacter person)
    {
        if (_isLevelEnded || person.IsCriminal) return;
        if (badCharacterCount + 1 >= stepCount) _isLevelEnded = true;
        CountOne();
    }
}
