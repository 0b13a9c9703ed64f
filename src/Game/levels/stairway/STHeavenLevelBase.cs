using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// The stairway to heaven: people climb from <see cref="instantiatePoint"/> to <see cref="endPoint"/> every 2.5 s;
/// the player drags the guilty ones off the stairs and lets go, and they fall into hell. Guilty people thrown down
/// count; an innocent one dropped falls all the same and does not.
/// </summary>
public class STHeavenLevelBase : StairwayLevel
{
    public const float SpawnSeconds = 2.5f;

    /// <summary>The fire far below; the logic does not use it.</summary>
    public SkeletonAnimation? fireAnimation;
    public RectTransform? instantiatePoint, endPoint;
    /// <summary>Its world y is where thrown people fall to.</summary>
    public RectTransform? hell;
    public List<Template> _innocentCharacters = new();
    public List<Template> _guiltyCharacters = new();
    /// <summary>The logic does not use it: the gameplay panel shows the check mark.</summary>
    public Image? _checkMarkImage;

    public override IEnumerator CreateCharacters()
    {
        while (!IsCountComplete)
        {
            yield return new WaitForSeconds(SpawnSeconds);
            CreateNewCharacter(instantiatePoint!, endPoint!);
        }
    }

    public STHeavenCharacter? CreateNewCharacter(Transform start, Transform end)
    {
        // whoever reaches the top of the stairs goes in
        var go = SpawnPerson(_innocentCharacters, _guiltyCharacters, start, end, Destroy);
        var person = go.GetComponent<STHeavenCharacter>();
        if (person is null) return null;
        person.stHeavenLevelBase = this;
        person.hell = hell;
        return person;
    }

    public void CheckIfLevelCompleted(STHeavenCharacter person)
    {
        if (!person.isCriminal) return;
        CountOne();
    }
}
