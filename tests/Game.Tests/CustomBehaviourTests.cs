/*
 * Checks that the component accessors of CustomBehaviour return null while nothing is there, find
 * a component added later, and keep it until it is destroyed. One object and its child go through
 * these stages in order, so each group of asserts relies on the components added or destroyed
 * before it.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class CustomBehaviourTests
{
    [Fact]
    public void The_component_accessors_find_their_component_keep_it_and_look_again_after_finding_nothing()
    {
        using var run = new GameRun();
        var owner = new GameObject("Owner");
        var b = owner.AddComponent<CustomBehaviour>();
        var child = new GameObject("Child", owner.Transform);
        var childSprite = child.AddComponent<SpriteRenderer>();

        // Reading the accessors while they are empty matters: had they remembered the null, the
        // same reads after the components are added would fail.
        Assert.Null(b.AudioSource);
        Assert.Null(b.Rigidbody);
        Assert.Null(b.Animator);
        Assert.Null(b.Animation);
        Assert.Null(b.MeshRenderer);
        Assert.Same(childSprite, b.ChildMeshRenderer);

        var audio = owner.AddComponent<AudioSource>();
        var body = owner.AddComponent<Rigidbody2D>();
        var animator = owner.AddComponent<SimpleAnimator>();
        var skeleton = owner.AddComponent<SkeletonAnimation>();
        Assert.Same(audio, b.AudioSource);
        Assert.Same(body, b.Rigidbody);
        Assert.Same(animator, b.Animator);
        Assert.Same(skeleton, b.Animation);
        // The skeleton also serves as the object's renderer, so two accessors return the same
        // component.
        Assert.Same(skeleton, b.MeshRenderer);
        Assert.Same(childSprite, b.ChildMeshRenderer); // kept while it lives

        EngineObject.Destroy(childSprite);
        // One step lets the destruction take effect before the accessor is read again.
        run.Host.Step();
        Assert.Same(skeleton, b.ChildMeshRenderer); // a destroyed one is looked up again: the object's own comes first
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }
}
