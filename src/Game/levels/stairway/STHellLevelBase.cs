using System.Collections;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// The stairway to hell: people hang from balloons and drift across above hell, one right to left 1 s after the
/// start, then one left to right 1.5 s later, then 1.5 s until the next pair. The player bursts the balloon of a
/// guilty one and it drops into the fire; guilty people dropped count. Someone who drifts all the way across
/// loses its person component and hangs there, inert.
/// </summary>
public class STHellLevelBase : StairwayLevel
{
    public const float FirstSeconds = 1f;
    public const float BetweenSeconds = 1.5f;

    public RectTransform? leftInstantiatePoint, rightInstantiatePoint, leftEndPoint, rightEndPoint;
    /// <summary>Its world y is where dropped people fall to.</summary>
    public RectTransform? hell;
    public List<Template> _guiltyCharacters = new();
    public List<Template> _innocentCharacters = new();

    public override IEnumerator CreateCharacters()
    {
        while (!IsCountComplete)
        {
            yield return new WaitForSeconds(FirstSeconds);
            CreateNewCharacter(rightInstantiatePoint!, leftEndPoint!);
            yield return new WaitForSeconds(BetweenSeconds);
            CreateNewCharacter(leftInstantiatePoint!, rightEndPoint!);
            yield return new WaitForSeconds(BetweenSeconds);
        }
    }

    public STHellCharacter? CreateNewCharacter(Transform start, Transform end)
    {
        var go = SpawnPerson(_innocentCharacters, _guiltyCharacters, start, end, arrived =>
        {
            // across without a burst: the person stays where it stopped, no longer a person of the level
            if (arrived.GetComponent<STHellCharacter>() is { } p) Destroy(p);
        });
        var person = go.GetComponent<STHellCharacter>();
        if (person is null) return null;
        person.stHellLevelBase = this;
        person.hell = hell;
        return person;
    }

    public void CheckIfLevelCompleted(STHellCharacter person)
    {
        if (!person.isCriminal) return;
        CountOne();
    }

    public override void Dispose() => base.Dispose();
}
