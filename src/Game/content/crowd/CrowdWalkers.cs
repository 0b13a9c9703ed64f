/*
 * Builds the draggable figures that the crowd levels share. All turns the criminal and innocent
 * looks into templates, and Template calls Body and wires its three results into an MJCharacter.
 * MetroStation and PrisonYard call Body themselves, to put their own character component on the
 * same figure. Two scales meet here: the handle is sized in canvas units and everything under the
 * visual root in world units, with Canvas.UnitScale as the factor between them.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Crowd;

/// <summary>
/// Walker templates: a touch handle (the drag's rectangle, centred on the body) whose first child is the visual
/// root in world units with the ground shadow, the walking character and, for criminals, the loot in the hand.
/// </summary>
public static class CrowdWalkers
{
    public const float Width = 1.5f, Height = 3.2f;

    /// <summary>
    /// Created when the first walker is built, then shared by every later one.
    /// </summary>
    private static readonly Lazy<Sprite> ShadowSprite = new(() =>
        new Sprite("crowd/ground_shadow", 200, 60, c => ArtPen.GroundShadow(c, 100, 30, 92, 24, 0.3f)));

    public static List<Template> All()
    {
        var list = new List<Template>();
        foreach (var (name, look, sack) in CrowdLooks.Criminals) list.Add(Template(name, look, true, sack ? CrowdArt.SwagSack : CrowdArt.CrowbarSprite));
        foreach (var (name, look) in CrowdLooks.Innocents) list.Add(Template(name, look, false, null));
        return list;
    }

    public static Template Template(string name, CharacterLook look, bool criminal, Sprite? loot) => new("Walker" + name, root =>
    {
        var (drag, body, prop) = Body(root, look, criminal ? Expression.Smug : Expression.Happy, loot);
        var walker = root.AddComponent<MJCharacter>();
        walker.characterAnimation = body;
        walker.meshRenderer = body;
        walker.drag = drag;
        walker.isCriminal = criminal;
        walker.heldProp = prop;
    }, ui: true);

    /// <summary>The touch handle on <paramref name="root"/> and, as its first child, the visual root with shadow, body and loot.</summary>
    public static (UIDrag Drag, SkeletonAnimation Body, SpriteRenderer? Loot) Body(GameObject root, CharacterLook look, Expression face, Sprite? loot)
    {
        var rect = (RectTransform)root.Transform;
        // Dividing by UnitScale turns the world size into canvas units; the visual root below gets
        // the inverse scale so that its children can keep world units.
        rect.SizeDelta = new Vector2(Width, Height) / Canvas.UnitScale;
        var image = root.AddComponent<Image>();
        // Fully transparent but still a raycast target, so the handle takes touches without being
        // seen.
        image.Color = new Color(1f, 1f, 1f, 0f);
        image.RaycastTarget = true;
        var drag = root.AddComponent<UIDrag>();

        var visual = new GameObject("Visual", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        // The handle is centred on the body, so the feet lie half a height under it: 3.2 * 0.5 =
        // 1.6 units down.
        var feet = new Vector3(0f, -Height * 0.5f, 0f);
        var shadow = new GameObject("Shadow", visual.Transform);
        shadow.AddComponent<SpriteRenderer>().Sprite = ShadowSprite.Value;
        shadow.Transform.LocalPosition = feet;
        shadow.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);
        var body = Characters.Characters.Create(look, visual.Transform, HumanoidAnimations.Walk, true, face, "Body");
        body.Transform.LocalPosition = feet;
        SpriteRenderer? sprite = null;
        if (loot is not null)
        {
            // The follower moves this outer object with the hand bone, which leaves the child's
            // own transform free for placing the picture.
            var hand = new GameObject("Loot", visual.Transform);
            hand.AddComponent<BoneFollower>().Attach(body, "hand_front");
            var picture = new GameObject("Picture", hand.Transform);
            sprite = picture.AddComponent<SpriteRenderer>();
            sprite.Sprite = loot;
        }
        return (drag, body, sprite);
    }
}
