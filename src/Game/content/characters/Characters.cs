using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;

namespace Tavrel.Content.Characters;

/// <summary>Builds character objects: a humanoid skeleton wearing a look, playing one of the standard animations.</summary>
public static class Characters
{
    /// <summary>A world-space character (feet at the object's origin, facing +x) playing <paramref name="animation"/>.</summary>
    public static SkeletonAnimation Create(CharacterLook look, Transform? parent, int animation = HumanoidAnimations.Idle,
        bool loop = true, Expression? expression = null, string? name = null)
    {
        var go = new GameObject(name ?? "Character", parent);
        var sa = go.AddComponent<SkeletonAnimation>();
        Dress(sa.Player, look, animation, loop, expression);
        return sa;
    }

    /// <summary>The same character inside the UI (skeleton units × 100 = UI units, feet at the pivot).</summary>
    public static SkeletonGraphic CreateUI(CharacterLook look, Transform parent, int animation = HumanoidAnimations.Idle,
        bool loop = true, Expression? expression = null, string? name = null)
    {
        var go = GameObject.CreateUI(name ?? "Character", parent);
        var sg = go.AddComponent<SkeletonGraphic>();
        Dress(sg.Player, look, animation, loop, expression);
        return sg;
    }

    /// <summary>A template of a world character; instantiating it builds a fresh skeleton of the look.</summary>
    public static Template Template(CharacterLook look, string name = "Character", int animation = HumanoidAnimations.Idle,
        bool loop = true) =>
        new(name, root =>
        {
            var sa = root.AddComponent<SkeletonAnimation>();
            Dress(sa.Player, look, animation, loop, null);
        });

    /// <summary>Puts a look on an existing skeleton of the humanoid rig (same age group), keeping its animation.</summary>
    public static void Wear(Skeleton skeleton, CharacterLook look) => skeleton.SetSkin(HumanoidRig.SkinOf(look));

    private static void Dress(SkeletonPlayer player, CharacterLook look, int animation, bool loop, Expression? expression)
    {
        var data = HumanoidRig.Data(look.Age);
        player.Data = data;
        player.Skeleton.SetSkin(HumanoidRig.SkinOf(look));
        if (expression is { } e) HumanoidRig.SetExpression(player.Skeleton, e);
        player.State.SetAnimation(0, animation, loop);
        player.State.Apply(player.Skeleton);
        player.Skeleton.UpdateWorldTransform();
    }
}
