using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>Turns every finger-down into the world point under it, while enabled.</summary>
public sealed class FingerPositionRelay : Behaviour
{
    public const float CameraDistance = 10f;

    private InputSystem? _input;

    /// <summary>Raised in the input phase for every finger that goes down, with its world x-y.</summary>
    public event Action<Vector2, Finger>? OnFingerPositionSent;

    protected override void OnEnable()
    {
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
    }

    protected override void OnDisable()
    {
        if (_input is not null) _input.FingerDown -= OnFingerDown;
    }

    private void OnFingerDown(Finger finger)
    {
        this.Print("finger down: " + finger.Index);
        this.Print("finger screen: " + finger.ScreenPosition);
        var world = finger.GetWorldPosition(CameraDistance);
        OnFingerPositionSent?.Invoke(new Vector2(world.X, world.Y), finger);
    }
}
