using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.UI;

/// <summary>Swells its object a little while a finger is held over an open drop zone, so the player sees where a release lands.</summary>
public sealed class DropTargetHover : Behaviour
{
    public RectTransform? Zone;
    public float HoverScale = 1.1f;
    public float Speed = 14f;

    protected override void Update()
    {
        bool over = false;
        var finger = World.Input.GetFinger(0);
        if (finger.IsDown && Zone is not null && Zone.GameObject.GetComponent<BoxCollider2D>() is { Enabled: true })
            over = Zone.ContainsWorldPoint(World.Input.ScreenToWorld(finger.ScreenPosition));
        float target = over ? HoverScale : 1f;
        float s = Transform.LocalScale.X;
        s += (target - s) * MathF.Min(1f, Speed * Time.DeltaTime);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
