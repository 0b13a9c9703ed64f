/*
 * Scripts the litter level on a LevelStage: Script places the props, the keeper and the culprit,
 * then records separate cue lists for the opening scene, the wait and the reaction. Cues find
 * their targets by the name given at placement, so "can" or "woman" must be spelled the same in
 * both. Each list counts its times from its own zero. The can is the one prop painted here, by
 * DrawCan.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 2: in the park a woman finishes her drink and tosses the can on the grass, right beside an empty bin,
/// in front of the park keeper. Pulled out, her litter goes with her and the keeper cheers.
/// </summary>
public static class Level02Litter
{
    public static readonly CharacterLook Litterer = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Ponytail, HairColor = CharacterPalette.HairBlonde,
        Top = TopStyle.Hoodie, TopColor = Color.Hex("#C38D9E"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Sunglasses | Accessory.Earrings,
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Park);
        s.Prop("bench", ArtKit.Props.Bench, x: -3.2f, y: -3.2f, scale: 1.1f, shadow: true);
        s.Prop("bin", ArtKit.Props.TrashBin, x: 0.2f, y: -4.2f, scale: 1.3f, shadow: true);
        s.Actor("keeper", CharacterLooks.Worker, x: -3.0f, y: -4.7f);
        // Starts far to the right, at 6.8, and walks in to 1.9 during the scene.
        s.Culprit("woman", Litterer, x: 6.8f, y: -4.9f, faceLeft: true);
        s.Prop("can", 60, 90, DrawCan, x: 1.0f, y: -5.2f, side: true);

        // The can stays in her hand until 2.65 s. Its first move ends at (1.3, −2.4) at 2.6 s, and
        // the second drops it to −4.75 by 3.1 s, the moment of the hop and the thud. The keeper's
        // surprise, step and anger run from 3.0 to 3.6 s around that landing, so retiming the
        // throw means shifting them too.
        s.Scene(5.4f, t => t
            .Hold("can", 0f, "woman")
            .Face("woman", 0f, Expression.Smug)
            .Walk("woman", 0.2f, 2.2f, 1.9f, -4.9f)
            .Play("woman", 2.3f, Throw)
            .Move("can", 0f, 2.6f, 1.3f, -2.4f)
            .Release("can", 2.65f)
            .Move("can", 2.65f, 3.1f, 0.9f, -4.75f, Ease.InQuad) // beside the bin, above the cards
            .Rotate("can", 2.65f, 3.1f, 250f, Ease.OutQuad)
            .Hop("can", 3.1f, 0.25f, 0.3f)
            .Sound(3.1f, SoundBank.Thud)
            .Face("keeper", 3.0f, Expression.Surprised)
            .Move("keeper", 3.2f, 3.6f, -2.6f, -4.7f, Ease.OutBack)
            .Face("keeper", 3.6f, Expression.Angry)
            .Play("woman", 3.5f, Laugh)
            .Sound(3.7f, SoundBank.Refusal)
            .Turn("woman", 4.6f, left: true)
            .Play("woman", 4.6f, Smug));

        s.Waiting(2f, t => t
            .Play("woman", 0f, Smug)
            .Face("keeper", 0f, Expression.Angry)
            .Hop("keeper", 0.6f, 0.3f, 0.4f));

        s.Reaction(3f, t => t
            .Face("keeper", 0f, Expression.Surprised)
            .Play("keeper", 0.6f, Celebrate)
            .Sound(0.6f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }

    /// <summary>A dented red drink can.</summary>
    private static void DrawCan(SKCanvas c)
    {
        // Painted from the ground up: shadow, body, a band set in 2 pixels on each side, and the
        // lid last, because it overlaps the body's top edge by 4 pixels.
        ArtPen.GroundShadow(c, 30, 84, 26, 6);
        using var body = ArtShapes.RoundRect(10, 14, 40, 70, 8);
        ArtPen.Shape(c, body, new SKColor(0xE5, 0x48, 0x4D), 0.18f, true);
        using var band = ArtShapes.RoundRect(12, 38, 36, 16, 3);
        ArtPen.Paint(c, band, new SKColor(0xF4, 0xF4, 0xF0));
        using var lid = ArtShapes.RoundRect(12, 6, 36, 12, 5);
        ArtPen.Shape(c, lid, new SKColor(0xC8, 0xCC, 0xD4), 0.15f, true);
    }
}
