using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;

namespace Tavrel.Content.Levels.Stairway;

/// <summary>
/// Building blocks of the stairway levels' templates. Positions are world units (the camera sees x from −5.4 to
/// 5.4 and y from −9.6 to 9.6); a person's object sits at its feet, its first child carries everything drawn.
/// </summary>
public static class StairwayKit
{
    public const int PropOrder = 10;
    public const int PersonOrder = 200;
    public const int WingOrder = 199;
    /// <summary>Halos and horns stay in front of their wearer, also while it falls.</summary>
    public const int MarkOrder = 450;
    public const int HoseOrder = 150;

    /// <summary>The level root stretched over the screen, with its picture world (world units) holding the background.</summary>
    public static Transform Stage(GameObject root, Sprite background)
    {
        ((RectTransform)root.Transform).Stretch();
        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        world.AddComponent<SpriteRenderer>().Sprite = background;
        return world.Transform;
    }

    /// <summary>A named point of the level (start, end, hell's line) at world (x, y).</summary>
    public static RectTransform Point(GameObject root, string name, float x, float y)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, root.Transform).Transform;
        rt.SizeDelta = new Vector2(20f, 20f);
        rt.LocalPosition = new Vector3(x, y, 0f) / Canvas.UnitScale;
        return rt;
    }

    public static SpriteRenderer Prop(Transform world, string name, Sprite sprite, float x, float y, float scale = 1f,
        int order = PropOrder)
    {
        var go = new GameObject(name, world);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>The counter "done/required" on its badge at the top of the screen.</summary>
    public static Text Counter(GameObject root, float y = 7.3f)
    {
        var badge = GameObject.CreateUI("CounterBadge", root.Transform);
        var rt = (RectTransform)badge.Transform;
        rt.SizeDelta = new Vector2(360f, 140f);
        rt.LocalPosition = new Vector3(0f, y / Canvas.UnitScale, 0f);
        var image = badge.AddComponent<Image>();
        image.Sprite = ArtKit.Props.CounterBadge;
        image.RaycastTarget = false;
        var label = GameObject.CreateUI("Counter", badge.Transform);
        ((RectTransform)label.Transform).Stretch(20f, 14f, 20f, 18f);
        var text = label.AddComponent<Text>();
        text.FontSize = 76f;
        text.Color = Color.White;
        text.Value = "0/6";
        label.AddComponent<Outline>().EffectColor = Color.Hex("#1E1A2A");
        return text;
    }

    /// <summary>
    /// A person's object: feet at its origin, a touch rectangle over its body, and a first child holding its
    /// character (looking right) with the halo of the good or the horns of the bad.
    /// </summary>
    public static (GameObject Root, SkeletonAnimation Character) Person(GameObject root, CharacterLook look, bool guilty,
        float scale, int animation, bool touchable = true, bool shadow = true)
    {
        var rt = (RectTransform)root.Transform;
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.SizeDelta = new Vector2(1.7f * scale, 3.5f * scale) / Canvas.UnitScale;
        if (touchable)
        {
            var image = root.AddComponent<Image>();
            image.Color = new Color(1f, 1f, 1f, 0f);
        }
        var holder = new GameObject("Visual", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        if (shadow) Shadow(holder.Transform, scale);
        var character = Characters.Characters.Create(look, holder.Transform, animation, HumanoidAnimations.Loops(animation),
            guilty ? Expression.Smug : Expression.Happy, "Body");
        character.Transform.LocalScale = new Vector3(scale, scale, 1f);
        character.SortingOrder = PersonOrder;
        Mark(holder.Transform, character, guilty, scale);
        return (root, character);
    }

    /// <summary>A halo floating over a good soul's head, or devil horns on a bad one's, riding the head bone.</summary>
    private static void Mark(Transform holder, SkeletonAnimation character, bool guilty, float scale)
    {
        var anchor = new GameObject(guilty ? "Horns" : "Halo", holder);
        anchor.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var follower = anchor.AddComponent<BoneFollower>().Attach(character, "head");
        follower.FollowRotation = true;
        var sprite = new GameObject("Picture", anchor.Transform);
        sprite.Transform.LocalPosition = guilty ? new Vector3(0.05f, 0.78f, 0f) : new Vector3(0f, 1.62f, 0f);
        sprite.Transform.LocalScale = new Vector3(guilty ? 0.95f : 0.9f, guilty ? 0.95f : 0.9f, 1f);
        var r = sprite.AddComponent<SpriteRenderer>();
        r.Sprite = guilty ? ArtKit.Props.Horns : ArtKit.Props.Halo;
        r.SortingOrder = MarkOrder;
    }

    private static readonly Lazy<Sprite> ShadowSprite = new(() =>
        new Sprite("level/soul_shadow", 200, 60, c => ArtPen.GroundShadow(c, 100, 30, 92, 24, 0.3f)));

    private static void Shadow(Transform holder, float scale)
    {
        var go = new GameObject("Shadow", holder);
        go.AddComponent<SpriteRenderer>().Sprite = ShadowSprite.Value;
        go.Transform.LocalScale = new Vector3(scale * 1.2f, scale * 1.2f, 1f);
        go.GetComponent<SpriteRenderer>()!.SortingOrder = PersonOrder - 1;
    }

    /// <summary>The good and the bad templates of a level, one per look, built by <paramref name="make"/>.</summary>
    public static (List<Template> Innocent, List<Template> Guilty) Souls(string level, Func<CharacterLook, bool, int, Template> make)
    {
        var innocent = CharacterLooks.GoodSouls.Select((l, i) => make(l, false, i)).ToList();
        var guilty = CharacterLooks.BadSouls.Select((l, i) => make(l, true, i)).ToList();
        return (innocent, guilty);
    }

    /// <summary>A template name that tells the level and the soul apart in logs.</summary>
    public static string SoulName(string level, bool guilty, int i) => $"{level}{(guilty ? "Sinner" : "Saint")}{i}";

    /// <summary>Binds the begin and end of a drag of <paramref name="root"/> to the person.</summary>
    public static UIDrag Drag(GameObject root, Action begin, Action end)
    {
        var drag = root.AddComponent<UIDrag>();
        drag.OnBeginDrag += _ => begin();
        drag.OnEndDrag += _ => end();
        return drag;
    }
}
