/*
 * Builds the shared character skeleton and dresses it. Data makes one SkeletonData per age group
 * through Build, which adds the bones, the slots, the parts of DefaultLook and, through
 * HumanoidMotions, the animations. SkinOf turns a look into a Skin: it takes the data of the
 * look's age and stores each entry of Attachments under the index of its slot. Both results stay
 * in static caches and are shared by the characters that use them. Names of bones, slots and
 * attachments tie skeleton, skins and animations together, so a renamed one must change in each
 * place.
 */
using System.Collections.Concurrent;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>
/// The humanoid skeleton shared by every character: bones, slots, the standard animations
/// (<see cref="HumanoidAnimations"/>) and one skin per look. Units are world units, feet at the origin, facing +x;
/// an adult stands about 3.5 tall. Children and old people get their own proportions of the same rig.
/// </summary>
public static class HumanoidRig
{
    public static readonly string[] BoneNames =
    {
        "root", "hip", "torso", "neck", "head", "hair", "eyes",
        "arm_back_upper", "arm_back_lower", "hand_back", "arm_front_upper", "arm_front_lower", "hand_front",
        "leg_back_upper", "leg_back_lower", "foot_back", "leg_front_upper", "leg_front_lower", "foot_front",
    };

    /// <summary>Slots back to front: accessories are empty unless a look wears them.</summary>
    public static readonly (string Slot, string Bone)[] SlotBones =
    {
        ("backpack", "torso"), ("hair_back", "hair"),
        ("arm_back_upper", "arm_back_upper"), ("arm_back_lower", "arm_back_lower"), ("hand_back", "hand_back"),
        ("leg_back_upper", "leg_back_upper"), ("leg_back_lower", "leg_back_lower"), ("foot_back", "foot_back"),
        ("leg_front_upper", "leg_front_upper"), ("leg_front_lower", "leg_front_lower"), ("foot_front", "foot_front"),
        ("skirt", "hip"), ("torso", "torso"), ("tie", "torso"),
        ("head", "head"), ("ear", "head"), ("earring", "head"), ("beard", "head"), ("mask", "head"),
        ("eyes", "eyes"), ("brows", "head"), ("nose", "head"), ("mouth", "head"), ("moustache", "head"),
        ("glasses", "eyes"), ("hair_front", "head"), ("hat", "head"),
        ("arm_front_upper", "arm_front_upper"), ("arm_front_lower", "arm_front_lower"),
        ("bag", "hand_front"), ("prop", "hand_front"), ("hand_front", "hand_front"),
    };

    /// <summary>
    /// HipY is measured from the feet, NeckY and ShoulderY from the hip, where the torso starts: an
    /// upright adult's neck sits at 1.12 + 0.98 = 2.10.
    /// </summary>
    public const float HipY = 1.12f, NeckY = 0.98f, ShoulderY = 0.84f;
    // Bones inside the head whose sprites are drawn in head space: their offsets from the head bone.
    public const float HairX = -0.1f, HairY = 0.9f, EyesX = 0.11f, EyesY = 0.72f;

    // The default skin holds only what every look replaces: optional parts must not fall back to it.
    public static readonly CharacterLook DefaultLook = new() { Hair = HairStyle.Bald, Bottom = BottomStyle.Trousers };

    /// <summary>
    /// GetOrAdd may run its factory twice when two threads ask at once, but both get the one stored
    /// result. Looks serve as keys of the second cache, so a look must keep its values once used.
    /// </summary>
    private static readonly ConcurrentDictionary<AgeGroup, SkeletonData> DataByAge = new();
    private static readonly ConcurrentDictionary<CharacterLook, Skin> Skins = new();

    /// <summary>The skeleton data of an age group (built once; its default skin is <see cref="DefaultLook"/>).</summary>
    public static SkeletonData Data(AgeGroup age) => DataByAge.GetOrAdd(age, Build);

    /// <summary>The skin of a look for skeletons of <see cref="Data"/>(look.Age); made once per distinct look.</summary>
    public static Skin SkinOf(CharacterLook look) => Skins.GetOrAdd(look, l =>
    {
        // Slot indices come from the skeleton of the look's age, so the skin belongs with that
        // data. The ! rests on SlotBones listing each slot that Attachments can name; a new slot
        // has to be added there too.
        var data = Data(l.Age);
        var skin = new Skin(l.Key);
        foreach (var (slot, name, sprite, x, y) in Attachments(l))
            skin.SetAttachment(data.FindSlot(slot)!.Index, name, new SpriteAttachment(name, sprite, x, y));
        return skin;
    });

    /// <summary>Shows a face at once (runs any time; animations that key the face override it while they play).</summary>
    public static void SetExpression(Skeleton skeleton, Expression expression)
    {
        var (eyes, brows, mouth) = FaceParts.Of(expression);
        skeleton.SetAttachment("eyes", "eyes/" + eyes);
        skeleton.SetAttachment("brows", "brows/" + brows);
        skeleton.SetAttachment("mouth", "mouth/" + mouth);
    }

    /// <summary>
    /// Parts are named after their slot, so a slot such as hat shows its part when the skin has one
    /// and stays empty otherwise. The three face slots hold several names each and need one to
    /// start with.
    /// </summary>
    public static string SetupAttachment(string slot) => slot switch
    {
        "eyes" => "eyes/open",
        "brows" => "brows/neutral",
        "mouth" => "mouth/neutral",
        _ => slot,
    };

    private static SkeletonData Build(AgeGroup age)
    {
        // The root scale shrinks the whole body and the head scale works on top of it: a child's
        // head is 0.68 x 1.3 = 0.884 of an adult's. The hunch of -8 bends old people forward, and
        // the neck turns back by 4.8, so the head tilts by only 3.2.
        var (bodyScale, headScale, hunch) = age switch
        {
            AgeGroup.Child => (0.68f, 1.3f, 0f),
            AgeGroup.Old => (0.95f, 1f, -8f),
            _ => (1f, 1f, 0f),
        };
        var b = new SkeletonBuilder($"humanoid-{age.ToString().ToLowerInvariant()}");
        b.Pose("root", scaleX: bodyScale, scaleY: bodyScale);
        // Each bone is placed in its parent's space, so a limb joint sits at minus the length of
        // the part above it, and a changed length in LimbParts moves the joints below along with
        // it.
        b.Bone("hip", y: HipY)
            .Bone("torso", "hip", rotation: hunch)
            .Bone("neck", "torso", x: 0.04f, y: NeckY, rotation: -hunch * 0.6f)
            .Bone("head", "neck", y: 0.02f, scaleX: headScale, scaleY: headScale)
            .Bone("hair", "head", x: HairX, y: HairY)
            .Bone("eyes", "head", x: EyesX, y: EyesY)
            .Bone("arm_back_upper", "torso", x: 0.3f, y: ShoulderY, rotation: 6f)
            .Bone("arm_back_lower", "arm_back_upper", y: -LimbParts.UpperArm)
            .Bone("hand_back", "arm_back_lower", y: -LimbParts.LowerArm)
            .Bone("arm_front_upper", "torso", x: -0.34f, y: ShoulderY, rotation: -6f)
            .Bone("arm_front_lower", "arm_front_upper", y: -LimbParts.UpperArm)
            .Bone("hand_front", "arm_front_lower", y: -LimbParts.LowerArm)
            .Bone("leg_back_upper", "hip", x: 0.13f, y: -0.02f)
            .Bone("leg_back_lower", "leg_back_upper", y: -LimbParts.UpperLeg)
            .Bone("foot_back", "leg_back_lower", y: -LimbParts.LowerLeg)
            .Bone("leg_front_upper", "hip", x: -0.13f, y: -0.02f)
            .Bone("leg_front_lower", "leg_front_upper", y: -LimbParts.UpperLeg)
            .Bone("foot_front", "leg_front_lower", y: -LimbParts.LowerLeg);
        // A slightly darker tint sets the far arm and leg apart from the near ones, which use the
        // same sprites. The test for "_back" passes over backpack, which has no underscore, and
        // hair_back is excluded by name.
        var back = new Color(0.86f, 0.86f, 0.9f);
        foreach (var (slot, bone) in SlotBones)
            b.Slot(slot, bone, SetupAttachment(slot), slot.Contains("_back") && slot != "hair_back" ? back : null);
        foreach (var (slot, name, sprite, x, y) in Attachments(DefaultLook))
            b.Attachment(slot, name, sprite, x, y);
        HumanoidMotions.AddAll(b, age);
        return b.Build();
    }

    /// <summary>Every attachment a look shows: body parts under their slot's name, faces under "eyes/…" etc.</summary>
    public static IEnumerable<(string Slot, string Name, Sprite Sprite, float X, float Y)> Attachments(CharacterLook look)
    {
        var hair = Sk(look.HairColor);
        var top = Sk(look.TopColor);
        var bottom = Sk(look.BottomColor);
        var accent = Sk(look.Accent);
        bool dress = look.Top == TopStyle.Dress;
        // A bald look has no scalp hair to match, so its brows take a darker skin tone; a beard
        // still uses the hair colour.
        var browColor = look.Hair is HairStyle.Bald ? Darken(SkinColor(look.Skin), 0.3f) : hair;
        var legCloth = dress ? top : bottom;

        yield return ("torso", "torso", BodyParts.Torso(look.Top, top, look.Skin, look.Body), 0, 0);
        yield return ("head", "head", HeadParts.Head(look.Skin, look.Age), 0, 0);
        yield return ("ear", "ear", HeadParts.Ear(look.Skin), 0, 0);
        yield return ("nose", "nose", HeadParts.Nose(look.Skin, look.Age), 0, 0);
        foreach (var side in new[] { "back", "front" })
        {
            yield return ($"arm_{side}_upper", $"arm_{side}_upper", LimbParts.UpperArmSprite(look.Top, top, look.Skin), 0, 0);
            yield return ($"arm_{side}_lower", $"arm_{side}_lower", LimbParts.LowerArmSprite(look.Top, top, look.Skin), 0, 0);
            yield return ($"hand_{side}", $"hand_{side}", LimbParts.Hand(look.Skin), 0, 0);
            yield return ($"leg_{side}_upper", $"leg_{side}_upper", LimbParts.UpperLegSprite(look.Bottom, legCloth, look.Skin, dress), 0, 0);
            yield return ($"leg_{side}_lower", $"leg_{side}_lower", LimbParts.LowerLegSprite(look.Bottom, legCloth, look.Skin, dress), 0, 0);
            yield return ($"foot_{side}", $"foot_{side}", LimbParts.Shoe(Sk(look.ShoesColor)), 0, 0);
        }
        if (dress || look.Bottom == BottomStyle.Skirt)
            yield return ("skirt", "skirt", BodyParts.Skirt(dress ? top : bottom, dress)!, 0, 0);
        if (HairParts.Front(look.Hair, hair) is { } front) yield return ("hair_front", "hair_front", front, 0, 0);
        // The hair bone lies at (HairX, HairY) from the head, and the negated offset cancels that:
        // -0.1 + 0.1 = 0. The drawing stays in head space yet swings round the hair bone. Eyes and
        // glasses do the same with the eyes bone.
        if (HairParts.Back(look.Hair, hair) is { } hb) yield return ("hair_back", "hair_back", hb, -HairX, -HairY);
        if (HeadParts.FacialHair(look.FacialHair, hair) is { } beard) yield return ("beard", "beard", beard, 0, 0);
        // A full beard needs both parts, since HeadParts.FacialHair draws only the jaw.
        if (look.FacialHair is FacialHair.Moustache or FacialHair.Beard)
            yield return ("moustache", "moustache", HeadParts.Moustache(hair), 0, 0);

        // The skin gets the whole set of faces, not just one, so that animations and SetExpression
        // can swap them by name.
        foreach (var e in FaceParts.Eyes)
            yield return ("eyes", "eyes/" + e, FaceParts.Eye(e, look.Skin, look.Body), -EyesX, -EyesY);
        foreach (var e in FaceParts.Brows) yield return ("brows", "brows/" + e, FaceParts.Brow(e, browColor), 0, 0);
        foreach (var e in FaceParts.Mouths) yield return ("mouth", "mouth/" + e, FaceParts.Mouth(e, look.Skin), 0, 0);

        // There is one hat slot, so the first match wins: Cap, then Beanie, then PoliceHat.
        // Sunglasses win over Glasses in the same way.
        if (look.Has(Accessory.Cap)) yield return ("hat", "hat", AccessoryParts.Cap(accent), 0, 0);
        else if (look.Has(Accessory.Beanie)) yield return ("hat", "hat", AccessoryParts.Beanie(accent), 0, 0);
        else if (look.Has(Accessory.PoliceHat)) yield return ("hat", "hat", AccessoryParts.PoliceHat(), 0, 0);
        if (look.Has(Accessory.Sunglasses)) yield return ("glasses", "glasses", AccessoryParts.Glasses(true), -EyesX, -EyesY);
        else if (look.Has(Accessory.Glasses)) yield return ("glasses", "glasses", AccessoryParts.Glasses(false), -EyesX, -EyesY);
        if (look.Has(Accessory.Mask)) yield return ("mask", "mask", AccessoryParts.Mask(), 0, 0);
        if (look.Has(Accessory.Earrings)) yield return ("earring", "earring", AccessoryParts.Earring(), 0, 0);
        if (look.Has(Accessory.Tie) && look.Top != TopStyle.Suit) yield return ("tie", "tie", BodyParts.TieSprite(accent), 0, 0);
        // Bag and cane have slots of their own on the front hand bone, so a look can carry both.
        if (look.Has(Accessory.Bag)) yield return ("bag", "bag", AccessoryParts.Bag(accent), 0, 0);
        if (look.Has(Accessory.Backpack)) yield return ("backpack", "backpack", AccessoryParts.Backpack(accent), 0, 0);
        if (look.Has(Accessory.Cane)) yield return ("prop", "prop", AccessoryParts.Cane(), 0, 0);
    }
}
