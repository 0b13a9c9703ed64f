using Glimward.Engine.Content;

namespace Tavrel.Content.Karma;

/// <summary>
/// Every karma sequence, in the order the karma panel plays them (it keeps its place in the rotation across
/// levels). Any culprit meets any sequence, so a sequence must work for every catalogue culprit.
///
/// Writing a sequence: one file, one static class with a <c>Template</c> built by <see cref="KarmaStage.Template"/>,
/// then add it to <see cref="All"/>. The script reads top to bottom:
/// <code>
///   s.Background(ArtKit.Backgrounds.Street);                       // full screen, behind everything
///   var pot = s.Prop("Flowerpot", sprite, x, y, order);            // pictures; x −5.4…5.4, y −9.6…9.6
///   s.Culprit(x, y, faceLeft, scale, startAnimation: Smug, endAnimation: Caught);   // feet at (x, y)
///   s.EndAfter(3f);                                                // last tap → coins and Claim
///   s.OnStart().At(1f, …);                                         // optional beat at the start
///   s.Tap(1, x, y)                                                 // tap spot 1 (also where the hint points)
///       .Wobble(pot, 14f, 0.3f)                                    // things at seconds into the beat:
///       .Move(pot, x, y, 0.45f, Ease.InQuad, at: 0.3f)             //   Move/Rotate/Scale/Fade/Show/Hide props
///       .Sound(SoundBank.Thud, at: 0.75f)                          //   sounds, particle effects, screen shake
///       .Effect(KarmaEffects.Stars, x, y, at: 0.8f).Shake(0.2f, at: 0.75f)
///       .Culprit(Hit, at: 0.75f).Culprit(Lie, at: 1.6f);           //   the culprit: animations, faces, moves
///   s.Tap(2, x, y)…                                                // a second tap makes it a two-tap ending
/// </code>
/// The culprit plays <c>startAnimation</c> until the last interaction, then <c>endAnimation</c> at once (so the
/// beat's own culprit moves come after it, with <c>at:</c>). Draw-order bands: <see cref="KarmaStage.BackOrder"/>,
/// <see cref="KarmaStage.PropBackOrder"/>, <see cref="KarmaStage.CulpritOrder"/>, <see cref="KarmaStage.PropFrontOrder"/>,
/// <see cref="KarmaStage.EffectOrder"/>. Props of a sequence live in <see cref="KarmaProps"/> or the sequence's own file.
/// </summary>
public static class KarmaSequences
{
    public static IReadOnlyList<Template> All { get; } = new[]
    {
        FlowerpotKarma.Template,
        BananaPuddleKarma.Template,
        StormCloudKarma.Template,
        PianoKarma.Template,
        SprinklerKarma.Template,
        GoatKarma.Template,
        BeehiveKarma.Template,
        PaintBucketKarma.Template,
    };
}
