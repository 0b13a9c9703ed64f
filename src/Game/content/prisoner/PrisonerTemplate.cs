/*
 * Builds the whole prisoner in code as a tree of unscaled bones that carry scaled sprites,
 * colliders, bodies and hinges. Build makes the torso first, because head, arms and legs hang on
 * its transform and hinge to its body. The small helpers each add one component and record it in a
 * shared Parts collector, whose lists are copied to PrisonerBehaviour once the body is complete.
 * After that come the leg solvers, the idle and the hit points. The body parts end up switched off
 * for physics, so the idle can pose them.
 */
using System.Numerics;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Punishment;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The prisoner: root (handle) → rig (placed with the feet on the floor) → skeleton → the behaviour's object, with
/// fourteen jointed body parts drawn from the characters' parts in prison orange, one head per head id, the damage
/// stages, hit-effect points, balances, leg solvers and an idle whose mood follows "damage1/2/3".
/// </summary>
public static class PrisonerTemplate
{
    /// <summary>Drawing scale of the characters' parts in the room.</summary>
    public const float S = 1.25f;
    /// <summary>
    /// PunishmentContent centres its floor box, 2 high, 1 below this height, so the floor's top
    /// lies exactly here.
    /// </summary>
    public const float FloorY = PunishmentController.ReplacementHeight;
    public const string Path = "Punishment/Prisoner";

    public static Template Template { get; } = new("Prisoner", Build);

    /// <summary>
    /// Heights in the characters' unscaled units; Bone multiplies them by S.
    /// </summary>
    private const float HipY = HumanoidRig.HipY, NeckY = HumanoidRig.NeckY, ShoulderY = HumanoidRig.ShoulderY;
    /// <summary>
    /// Passed for the back arm and leg only; the front limbs pass null and keep the renderer's
    /// default colour.
    /// </summary>
    private static readonly Color BackTint = new(0.86f, 0.86f, 0.9f);
    private static readonly Color Orange = Color.Hex("#FF8A1F");

    /// <summary>
    /// Collects what the helpers create during one Build. A full prisoner gives 14 bodies with one
    /// collider each, 13 hinges (the torso has none) and 4 balances (torso, head and both upper
    /// legs).
    /// </summary>
    private sealed class Parts
    {
        public readonly List<SpriteRenderer> Sprites = new();
        public readonly List<Rigidbody2D> Bodies = new();
        public readonly List<Collider2D> Colliders = new();
        public readonly List<HingeJoint2D> Joints = new();
        public readonly List<Balance> Balances = new();
        /// <summary>
        /// Taken once per Build and given to every jointed body, so all parts of one prisoner carry
        /// the same number.
        /// </summary>
        public short Group;
    }

    public static void Build(GameObject root)
    {
        var parent = root.AddComponent<PrisonerParent>();
        var rig = new GameObject("PrisonerRiggedV2", root.Transform);
        rig.Transform.LocalPosition = new Vector3(0f, FloorY, 0f);
        var skeleton = new GameObject("Skeleton", rig.Transform);
        var self = new GameObject("PrisonerBehaviour", skeleton.Transform);
        var prisoner = self.AddComponent<PrisonerBehaviour>();
        parent._prisonerBehaviour = prisoner;
        prisoner._prisonerParentTransform = root.Transform;
        var damage = self.AddComponent<CharacterDamageBehaviour>();
        damage._prisonerBehaviour = prisoner;
        prisoner._characterDamageBehaviour = damage;

        var p = new Parts { Group = Physics2D.For(World.Current).NewCollisionGroup() };
        var tone = SkinTone.Fair;
        var cloth = Sk(Orange);

        // torso (part 0) at the hip
        var torso = Bone("Torso", skeleton.Transform, 0f, HipY);
        // Both torsos sit on the same bone at the same order, and go into separate lists so the
        // damage behaviour can tell them apart.
        var manTorso = Art(p, torso, BodyParts.Torso(TopStyle.Sweater, cloth, tone, BodyType.Man), 10);
        var womanTorso = Art(p, torso, BodyParts.Torso(TopStyle.Sweater, cloth, tone, BodyType.Woman), 10);
        Art(p, torso, PrisonerArt.ChestNumber(), 11);
        damage._manBodies.Add(manTorso.Transform);
        damage._womanBodies.Add(womanTorso.Transform);
        // The torso is the heaviest part, 24 of a total mass of 84. Its body is kept because the
        // head, upper arms and upper legs hinge to it.
        var torsoRb = Body(p, torso, 24f, Box(p, torso, new Vector2(0f, 0.5f), new Vector2(1.0f, 1.15f)));
        prisoner._bodyTransform = torso.Transform;
        prisoner._bodyRigidbody2D = torsoRb;
        prisoner._bone1Transform = torso.Transform;
        var torsoBalance = Keep(p, torso, 0f, null);
        torsoBalance._isBody = true;

        // head on the neck; every head's look is there, the level's one is switched on
        var head = Bone("Head", torso.Transform, 0.04f, NeckY + 0.02f);
        var headRb = Body(p, head, 8f, Circle(p, head, new Vector2(0.02f, 0.95f), 0.72f));
        Hinge(p, head, torsoRb, -25f, 25f);
        // The head's balance depends on the torso's, so the torso's Keep call has to come first.
        var headBalance = Keep(p, head, 0f, torsoBalance);
        headBalance.force = 12f;
        BuildHeads(p, prisoner, damage, head);

        // arms: back arm behind the body, front arm before it
        var armBack = Arm(p, torso, torsoRb, "Back", 0.3f, 6f, tone, cloth, BackTint, 1);
        var armFront = Arm(p, torso, torsoRb, "Front", -0.34f, -6f, tone, cloth, null, 27);

        // legs with solvers that keep the feet on the floor while standing
        var legBack = Leg(p, torso, torsoRb, "Back", 0.13f, tone, cloth, BackTint, 4);
        var legFront = Leg(p, torso, torsoRb, "Front", -0.13f, tone, cloth, null, 7);

        // AddRange copies what the lists hold at this moment; a part created through the helpers
        // after this point would not reach the behaviour.
        prisoner._rigidbodys.AddRange(p.Bodies);
        prisoner._colliders.AddRange(p.Colliders);
        prisoner._hingeJoints.AddRange(p.Joints);
        prisoner._balances.AddRange(p.Balances);
        prisoner._spriteRenderers.AddRange(p.Sprites);

        var ik = self.AddComponent<IkManager2D>();
        foreach (var (leg, name) in new[] { (legBack, "Back"), (legFront, "Front") })
        {
            var target = new GameObject($"FootTarget{name}", skeleton.Transform);
            // The target starts where the foot already is, so solving begins from the built pose.
            // It hangs on the skeleton and not on the leg, so it stays put when the idle moves the
            // torso, and the foot stays with it.
            target.Transform.Position = leg.Foot.Transform.Position;
            var solver = self.AddComponent<LimbSolver2D>();
            solver.Root = leg.Upper.Transform;
            solver.Mid = leg.Lower.Transform;
            solver.Effector = leg.Foot.Transform;
            solver.Target = target.Transform;
            // A two-bone leg can reach its target with the knee bent to either side; both legs use
            // the same setting so they bend alike. The knee hinge in Leg also allows one direction
            // only, -130 to 0.
            solver.Flip = true;
            ik.AddSolver(solver);
            prisoner._limbSolvers.Add(solver);
        }
        prisoner._iKManager2D = ik;
        prisoner._animator = PrisonerIdle.Add(self, torso.Transform, head.Transform, armBack, armFront);

        // hit-effect points: face, chest, belly
        prisoner._hitEffectTransforms.Add(Point(head, 0.2f, 1.0f));
        prisoner._hitEffectTransforms.Add(Point(torso, 0.05f, 0.8f));
        prisoner._hitEffectTransforms.Add(Point(torso, 0.1f, 0.3f));

        // the prisoner's own trigger rides on the torso so weapons reach it standing or flying
        var own = self.AddComponent<Rigidbody2D>();
        own.BodyType = RigidbodyType2D.Kinematic;
        // Moved before the trigger's offset matters: the offset is measured from the hip. Nothing
        // else is a child of this object, so no bone moves with it.
        self.Transform.Position = torso.Transform.Position;
        var trigger = self.AddComponent<CapsuleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Offset = new Vector2(0f, 0.95f * S);
        // Before scaling, the capsule runs from 0.5 below the hip to 2.4 above it (0.95 minus and
        // plus 1.45), which is -0.625 to 3.0 in the room.
        trigger.Size = new Vector2(1.5f * S, 2.9f * S);
        prisoner._ownRigidbody2D = own;
        self.AddComponent<PrisonerFeel>();
        // Simulated bodies would pull against the idle's bone rotations, so the parts start
        // switched off. The kinematic body and the trigger above were not recorded in p, so these
        // loops leave them on.
        foreach (var rb in p.Bodies) rb.Simulated = false;
        foreach (var c in p.Colliders) c.Enabled = false;
    }

    /// <summary>
    /// Fills the head and eyebrow lists in the order of PrisonerHeads.Looks, so the same head id
    /// indexes both. Everything made here starts inactive. Eyes, mouths and injuries hang on the
    /// head bone rather than on one head, so a single set serves each face.
    /// </summary>
    private static void BuildHeads(Parts p, PrisonerBehaviour prisoner, CharacterDamageBehaviour damage, GameObject head)
    {
        // Head ids that share a look share one drawn head, so the template holds each face once.
        var built = new Dictionary<CharacterLook, (SpriteRenderer Head, Transform Brow)>();
        foreach (var look in PrisonerHeads.Looks)
        {
            // A level 9 without a culprit of its own gets Stock[1], the same look as id
            // StockHeadBase + 1. Both ids then point to one drawn head and brow, while the lists
            // still gain an entry per id.
            if (!built.TryGetValue(look, out var parts))
            {
                // built.Count is read before the new entry is added, so the names run Head0, Head1
                // and on by distinct look, not by head id.
                parts = (BuildHead(p, head, look, built.Count), BuildBrow(p, head, look));
                built[look] = parts;
            }
            prisoner._headRenderers.Add(parts.Head);
            damage._eyebrowTransforms.Add(parts.Brow);
        }

        // per stage: eyes and bruises together, and the mouth
        string[] eyes = { "wide", "pain", "pain", "crying", "x" };
        // Runs parallel to eyes, with the stage as index into both; a further stage needs an entry
        // in each array and a higher loop limit.
        string[] mouths = { "o", "grimace", "shout", "cry", "tongue" };
        for (int stage = 0; stage < 5; stage++)
        {
            var look = Art(p, head, FaceParts.Eye(eyes[stage], SkinTone.Fair, BodyType.Man), 17);
            look.GameObject.Name = $"Damage{stage}";
            // A child of the eyes, so switching the stage's eyes on or off takes the bruises
            // along. Stage 0 has none.
            if (stage > 0) Art(p, look.GameObject, PrisonerArt.Bruises(stage), 23, raw: true);
            look.GameObject.SetActive(false);
            damage._damageTransforms.Add(look.Transform);
            var mouth = Art(p, head, FaceParts.Mouth(mouths[stage], SkinTone.Fair), 20);
            mouth.GameObject.SetActive(false);
            damage._mouthTransforms.Add(mouth.Transform);
        }
        // The art is numbered from 1 but the lists from 0, so plaster 1 is found at index 0.
        for (int k = 1; k <= 4; k++)
        {
            var plaster = Art(p, head, PrisonerArt.Plasters(k), 26);
            plaster.GameObject.SetActive(false);
            damage._plasterTransforms.Add(plaster.Transform);
            var scratch = Art(p, head, PrisonerArt.Scratches(k), 24);
            scratch.GameObject.SetActive(false);
            damage._scratchTransforms.Add(scratch.Transform);
        }
        var bloody = Art(p, head, PrisonerArt.BloodyEye(), 25);
        bloody.GameObject.SetActive(false);
        damage._bloodyEyeTransforms = bloody.Transform;
    }

    /// <summary>
    /// The three bones of an arm or a leg, from the body outwards. For an arm, Foot holds the hand.
    /// </summary>
    internal sealed record Limb(GameObject Upper, GameObject Lower, GameObject Foot);

    /// <summary>
    /// Builds upper arm, lower arm and hand in that order, since each bone is placed at the lower
    /// end of the one before and hinged to its body. The rest angle turns the upper bone, and the
    /// others follow as its children. The elbow's limits of 0 to 140 let it bend one way only.
    /// </summary>
    private static Limb Arm(Parts p, GameObject torso, Rigidbody2D torsoRb, string side, float x, float rest, SkinTone tone, SkiaSharp.SKColor cloth, Color? tint, int order)
    {
        var upper = Bone($"Arm{side}Upper", torso.Transform, x, ShoulderY, rest);
        Art(p, upper, LimbParts.UpperArmSprite(TopStyle.Sweater, cloth, tone), order, tint);
        var upperRb = Body(p, upper, 4f, Capsule(p, upper, LimbParts.UpperArm, 0.24f));
        Hinge(p, upper, torsoRb, -150f, 150f);
        var lower = Bone($"Arm{side}Lower", upper.Transform, 0f, -LimbParts.UpperArm);
        Art(p, lower, LimbParts.LowerArmSprite(TopStyle.Sweater, cloth, tone), order + 1, tint);
        var lowerRb = Body(p, lower, 3f, Capsule(p, lower, LimbParts.LowerArm, 0.22f));
        Hinge(p, lower, upperRb, 0f, 140f);
        var hand = Bone($"Hand{side}", lower.Transform, 0f, -LimbParts.LowerArm);
        Art(p, hand, LimbParts.Hand(tone), order + 2, tint);
        Body(p, hand, 3f, Circle(p, hand, new Vector2(0f, -0.08f), 0.14f));
        Hinge(p, hand, lowerRb, -40f, 40f);
        return new Limb(upper, lower, hand);
    }

    /// <summary>
    /// Built like Arm, from the hip down, but the knee's limits of -130 to 0 bend it the opposite
    /// way to the elbow. The thigh alone gets a balance, with no other balance to depend on.
    /// </summary>
    private static Limb Leg(Parts p, GameObject torso, Rigidbody2D torsoRb, string side, float x, SkinTone tone, SkiaSharp.SKColor cloth, Color? tint, int order)
    {
        var upper = Bone($"Leg{side}Upper", torso.Transform, x, -0.02f);
        Art(p, upper, LimbParts.UpperLegSprite(BottomStyle.Trousers, cloth, tone, false), order, tint);
        var upperRb = Body(p, upper, 7f, Capsule(p, upper, LimbParts.UpperLeg, 0.3f));
        Hinge(p, upper, torsoRb, -35f, 100f);
        var lower = Bone($"Leg{side}Lower", upper.Transform, 0f, -LimbParts.UpperLeg);
        Art(p, lower, LimbParts.LowerLegSprite(BottomStyle.Trousers, cloth, tone, false), order + 1, tint);
        var lowerRb = Body(p, lower, 5f, Capsule(p, lower, LimbParts.LowerLeg, 0.26f));
        Hinge(p, lower, upperRb, -130f, 0f);
        var foot = Bone($"Foot{side}", lower.Transform, 0f, -LimbParts.LowerLeg);
        Art(p, foot, LimbParts.Shoe(new SkiaSharp.SKColor(0x5A, 0x3D, 0x2B)), order + 2, tint);
        var footRb = Body(p, foot, 4f, Box(p, foot, new Vector2(0.08f, -0.06f), new Vector2(0.42f, 0.16f)));
        Hinge(p, foot, lowerRb, -25f, 25f);
        Keep(p, upper, 0f, null);
        return new Limb(upper, lower, foot);
    }

    /// <summary>
    /// Scales the position but leaves the bone's own scale at 1, so offsets further down the chain
    /// are not scaled twice. The head, at x 0.04, lands 0.05 from the torso's origin.
    /// </summary>
    private static GameObject Bone(string name, Transform parent, float x, float y, float rotation = 0f)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x * S, y * S, 0f);
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        return go;
    }

    /// <summary>A sprite of the characters' parts on a bone, at the room's scale (raw: already under a scaled art object).</summary>
    private static SpriteRenderer BuildHead(Parts p, GameObject head, CharacterLook look, int n)
    {
        // All further pieces become children of the head sprite's object, so one SetActive shows
        // or hides the complete face. Pieces the art functions return as null are skipped.
        var hair = Sk(look.HairColor);
        var accent = Sk(look.Accent);
        var headArt = Art(p, head, HeadParts.Head(look.Skin, look.Age), 14);
        var go = headArt.GameObject;
        go.Name = $"Head{n}";
        if (HairParts.Back(look.Hair, hair) is { } back) Art(p, go, back, 0, raw: true);
        Art(p, go, HeadParts.Ear(look.Skin), 15, raw: true);
        if (look.Has(Accessory.Earrings)) Art(p, go, AccessoryParts.Earring(), 15, raw: true);
        if (HeadParts.FacialHair(look.FacialHair, hair) is { } beard) Art(p, go, beard, 16, raw: true);
        Art(p, go, HeadParts.Nose(look.Skin, look.Age), 19, raw: true);
        // A beard is drawn in two pieces: the one above at 16, under the eyes and mouth, and this
        // moustache at 21, over the mouth at 20.
        if (look.FacialHair is FacialHair.Moustache or FacialHair.Beard) Art(p, go, HeadParts.Moustache(hair), 21, raw: true);
        if (HairParts.Front(look.Hair, hair) is { } front) Art(p, go, front, 22, raw: true);
        // what the culprit wore on the head comes along, so the face in the room is the face judged
        if (look.Has(Accessory.Sunglasses)) Art(p, go, AccessoryParts.Glasses(true), 25, raw: true);
        else if (look.Has(Accessory.Glasses)) Art(p, go, AccessoryParts.Glasses(false), 25, raw: true);
        // Stands outside the glasses chain, so a mask can be worn together with glasses. Of the
        // glasses only one pair is drawn, and sunglasses win.
        if (look.Has(Accessory.Mask)) Art(p, go, AccessoryParts.Mask(), 25, raw: true);
        // At most one hat is drawn; with both Cap and Beanie set, the cap wins. Order 27 puts it
        // over the front hair at 22 and the plasters at 26.
        if (look.Has(Accessory.Cap)) Art(p, go, AccessoryParts.Cap(accent), 27, raw: true);
        else if (look.Has(Accessory.Beanie)) Art(p, go, AccessoryParts.Beanie(accent), 27, raw: true);
        else if (look.Has(Accessory.PoliceHat)) Art(p, go, AccessoryParts.PoliceHat(), 27, raw: true);
        go.SetActive(false);
        return headArt;
    }

    /// <summary>
    /// The brow is a sibling of the head, not its child, so it has to be switched separately
    /// through its own list. A bald look takes darkened skin as its brow colour instead of the hair
    /// colour.
    /// </summary>
    private static Transform BuildBrow(Parts p, GameObject head, CharacterLook look)
    {
        var browColor = look.Hair is HairStyle.Bald ? Darken(SkinColor(look.Skin), 0.3f) : Sk(look.HairColor);
        var brow = Art(p, head, FaceParts.Brow("sad", browColor), 18);
        brow.GameObject.SetActive(false);
        return brow.Transform;
    }

    /// <summary>
    /// Puts a sprite on a child object, so the scale S touches the art and not the bone. Pass raw
    /// when the parent is itself art: it is already scaled, and a second scaling would give 1.25 ×
    /// 1.25 = 1.5625.
    /// </summary>
    private static SpriteRenderer Art(Parts p, GameObject bone, Sprite sprite, int order, Color? tint = null, bool raw = false)
    {
        var go = new GameObject(sprite.Name, bone.Transform);
        if (!raw) go.Transform.LocalScale = new Vector3(S, S, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        // The body's orders of 0 to 29 become -130 to -101, which keeps the whole prisoner in
        // front of the cell background at -400.
        r.SortingOrder = -130 + order;
        if (tint is { } t) r.Color = t;
        p.Sprites.Add(r);
        return r;
    }

    /// <summary>
    /// Callers create the collider in the argument, which C# evaluates first, so the collider is on
    /// the object before its body is added.
    /// </summary>
    private static Rigidbody2D Body(Parts p, GameObject go, float mass, Collider2D collider)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.Mass = mass;
        rb.LinearDrag = 0.15f;
        rb.AngularDrag = 1.5f;
        rb.CollisionGroup = p.Group;
        p.Bodies.Add(rb);
        return rb;
    }

    /// <summary>
    /// Bones are unscaled, so this and the other collider helpers apply S themselves to sizes given
    /// in the characters' units.
    /// </summary>
    private static Collider2D Box(Parts p, GameObject go, Vector2 offset, Vector2 size)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Offset = offset * S;
        c.Size = size * S;
        c.SharedMaterial = Skin;
        p.Colliders.Add(c);
        return c;
    }

    private static Collider2D Circle(Parts p, GameObject go, Vector2 offset, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.Offset = offset * S;
        c.Radius = radius * S;
        c.SharedMaterial = Skin;
        p.Colliders.Add(c);
        return c;
    }

    /// <summary>
    /// Hangs the capsule downwards from the joint at the bone's origin. The added half width makes
    /// it overrun both ends by a quarter width, so neighbouring limbs overlap at the joint: a width
    /// of 0.24 gives 0.06 per end before scaling.
    /// </summary>
    private static Collider2D Capsule(Parts p, GameObject go, float length, float width)
    {
        var c = go.AddComponent<CapsuleCollider2D>();
        c.Offset = new Vector2(0f, -length * 0.5f * S);
        c.Size = new Vector2(width * S, (length + width * 0.5f) * S);
        c.Direction = CapsuleDirection2D.Vertical;
        c.SharedMaterial = Skin;
        p.Colliders.Add(c);
        return c;
    }

    /// <summary>
    /// One instance shared by all the body's colliders, so a change to it reaches every part.
    /// </summary>
    private static readonly PhysicsMaterial2D Skin = new() { Name = "Prisoner", Friction = 0.6f, Bounciness = 0.15f };

    /// <summary>
    /// The anchor is the bone's own origin, because Bone places each part at the point where it
    /// joins its parent. The connected body must already exist.
    /// </summary>
    private static void Hinge(Parts p, GameObject go, Rigidbody2D connected, float min, float max)
    {
        var j = go.AddComponent<HingeJoint2D>();
        j.ConnectedBody = connected;
        j.Anchor = Vector2.Zero;
        j.UseLimits = true;
        j.Limits = new JointAngleLimits2D(min, max);
        p.Joints.Add(j);
    }

    private static Balance Keep(Parts p, GameObject go, float restingAngle, Balance? dependent)
    {
        var b = go.AddComponent<Balance>();
        b.restingAngle = restingAngle;
        b._dependentBalance = dependent;
        p.Balances.Add(b);
        return b;
    }

    /// <summary>
    /// A child of the bone, so the point follows the head or torso as it moves.
    /// </summary>
    private static Transform Point(GameObject bone, float x, float y)
    {
        var go = new GameObject("HitEffectPoint", bone.Transform);
        go.Transform.LocalPosition = new Vector3(x * S, y * S, 0f);
        return go.Transform;
    }
}
