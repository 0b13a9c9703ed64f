/*
 * Builds a small level from a script of its own, without booting the game, and checks what the
 * timed cues do to the stage members. Boot resets the statics, makes a template from Script and
 * instantiates it under a fresh canvas; the tests then advance the host and read positions and
 * scales. The times in Script and the run times in the tests belong together, so a change to one
 * needs a change to the other.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.NormalLevels;

/// <summary>The level kit on a small stage of its own: scale keys that show, and a held side prop that leaves.</summary>
[Collection("Game")]
public class StageKitTests
{
    private static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Actor("lady", CharacterLooks.OldLady, x: -1.6f, y: -4.3f);
        s.Culprit("thief", CharacterLooks.Thief, x: 2f, y: -4.6f, faceLeft: true);
        s.Prop("bag", ArtKit.Props.Bag, x: -1.2f, y: -3.5f, side: true);
        s.Prop("splash", ArtKit.Props.Coin, x: 0f, y: -3f, side: true);
        s.Scene(3f, t => t
            .Hold("bag", 0f, "lady")
            .Scale("splash", 0f, 1f, 2f, Ease.Linear)
            .Hop("thief", 2f, 0.6f, 0.45f));
        s.Waiting(2f, t => t.Play("lady", 0f, HumanoidAnimations.Cry));
        s.Reaction(2f, t => t.Hold("bag", 0.2f, "lady").Release("bag", 0.5f));
    }

    private static (HeadlessHost Host, NormalLevelBase Level, StageDirector Director) Boot()
    {
        // There is no GameRun here to prepare the static state, so it is cleared before the host
        // is created.
        GameStatics.ResetAll();
        var host = new HeadlessHost();
        var template = LevelStage.Template(LevelCatalogue.All[0], Script);
        var go = template.Instantiate(Canvas.Create().Transform);
        return (host, go.GetComponent<NormalLevelBase>()!, go.GetComponent<StageDirector>()!);
    }

    [Fact]
    public void Scale_keys_and_hops_show_on_the_stage_members()
    {
        var (host, _, director) = Boot();
        // Boot hands the host over undisposed, so each test has to own it.
        using var _ = host;
        host.RunFor(0.5f);
        var splash = director.Members["splash"].Follower.Transform;
        // Dividing by the stage's scale removes what the parents contribute: at 0.5 s of a linear
        // 1 s key from 1 to 2 the result should be about 1.5.
        Assert.InRange(splash.LossyScale.X / LossyOfStage(director), 1.3f, 1.7f); // halfway from 1 to 2

        host.RunFor(1.58f); // the hop's crouch, 0.08 s in: wider and shorter
        var thief = director.Members["thief"].Follower.Transform.LocalScale;
        Assert.True(thief.X > 1.03f && thief.Y < 0.95f, $"squash on the hop, got {thief}");
    }

    [Fact]
    public void A_side_prop_held_in_a_hand_leaves_with_the_drag_and_the_hand_stays()
    {
        var (host, level, director) = Boot();
        using var _ = host;
        Assert.True(host.RunUntil(() => level.characterIdleImage is { RaycastTarget: true }, 6f), "the scene ends");
        var lady = director.ActorBody("lady")!;
        var hand = lady.Skeleton.FindBone("hand_front")!;
        var handBefore = hand.WorldPosition;
        var bag = director.Members["bag"].Follower;
        // While held, the bag follows the lady's skeleton and not the stage's, which is why moving
        // it away could drag her hand along.
        Assert.Same(lady, bag.Skeleton);

        // Calls the drag handler directly; the following second covers the reaction's cues at 0.2
        // s and 0.5 s, which must not bring the bag back.
        level.OnCharacterIdleDragBegin();
        host.RunFor(1f); // through the reaction's hold and release cues

        Assert.True(bag.Transform.Position.Y > 15f, $"the bag leaves, at {bag.Transform.Position}");
        Assert.True(bag.Bone!.WorldY > 15f, "its own stage bone carries it");
        // The lady keeps animating, so her hand may move a little, but less than one unit.
        Assert.True((hand.WorldPosition - handBefore).Length() < 1f, $"the hand stays, moved to {hand.WorldPosition}");
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }

    private static float LossyOfStage(StageDirector d) => d.Stage!.Transform.LossyScale.X;
}
