namespace Glimward.Engine.Core;

/// <summary>Where a frame system runs in the frame (see <see cref="World.Frame"/>).</summary>
public enum FramePhase
{
    /// <summary>Each fixed step, after every FixedUpdate (the physics step).</summary>
    FixedStep,
    /// <summary>Each fixed step, after the physics step (trigger and contact callbacks).</summary>
    AfterFixedStep,
    /// <summary>After tweens, before LateUpdate (skeletal animation).</summary>
    Animation,
    /// <summary>After LateUpdate (drawing).</summary>
    Render,
}
