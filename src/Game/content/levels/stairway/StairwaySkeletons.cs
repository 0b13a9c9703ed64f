/*
 * Builds in code the skeletons, drawn slots and keyed animations of a balloon, a pair of wings and
 * a hose, and caches the results. A caller reads Balloon(color), Wings or Hose; the first read
 * runs the matching private builder, and later reads get the same shared SkeletonData. The int
 * constants number a skeleton's animations in the order its builder declares them, so the two must
 * change together.
 */
using System.Collections.Concurrent;
using Glimward.Engine.Animation;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;

namespace Tavrel.Content.Levels.Stairway;

/// <summary>
/// The animated pieces of the stairway levels, in world units: the party balloon (0 float, 1 burst), the angel
/// wings (0 sprout and flap) and the heaven hose (0 idle, 1 aim, 2 blast).
/// </summary>
public static class StairwaySkeletons
{
    public const int BalloonFloat = 0, BalloonBurst = 1;
    public const int WingsFlap = 0, WingsFolded = 1;
    public const int HoseIdle = 0, HoseAim = 1, HoseBlast = 2;

    /// <summary>Where the balloon's knot sits above the string's end.</summary>
    public const float StringLength = 1.9f;

    private static readonly ConcurrentDictionary<int, SkeletonData> Balloons = new();
    /// <summary>
    /// Lazy runs its builder on the first read of Value, so the wings' art is not touched until
    /// something asks for them.
    /// </summary>
    private static readonly Lazy<SkeletonData> WingsData = new(BuildWings);
    private static readonly Lazy<SkeletonData> HoseData = new(BuildHose);

    /// <summary>
    /// The remainder wraps a running number onto the colours that exist: a color equal to
    /// BalloonColorCount becomes 0 and shares the first balloon's data.
    /// </summary>
    public static SkeletonData Balloon(int color) => Balloons.GetOrAdd(color % ArtKit.Props.BalloonColorCount, BuildBalloon);
    public static SkeletonData Wings => WingsData.Value;
    public static SkeletonData Hose => HoseData.Value;

    private static SkeletonData BuildBalloon(int color)
    {
        var b = new SkeletonBuilder("stairway/balloon_" + color);
        b.Bone("string");
        b.Bone("balloon", "string", y: StringLength);
        b.Slot("string", "string", "string");
        // The picture is centred half a StringLength up and is one StringLength high, so it runs
        // from the bone's origin (0) to the knot (1.9), where the balloon bone sits.
        b.Drawing("string", "string", 40, 160, c =>
        {
            using var path = new SkiaSharp.SKPath();
            path.MoveTo(20, 158); path.CubicTo(4, 110, 36, 60, 20, 2);
            using var pen = ArtPen.Stroke(Palette.Hex("#F4EEDF"), 4);
            c.DrawPath(path, pen);
        }, y: StringLength / 2f, width: 0.4f, height: StringLength);
        b.Slot("body", "balloon", "body");
        b.Attachment("body", "body", ArtKit.Props.PartyBalloon(color), scaleX: 0.8f, scaleY: 0.8f);
        // Declared without an attachment, so the slot stays empty until "burst" puts the pop
        // picture in it.
        b.Slot("pop", "balloon");
        b.Attachment("pop", "pop", ArtKit.Props.BalloonPop(color), y: 0.75f);
        // The balloon bone hangs on the string bone and turns against it, so the body stays almost
        // upright: −4 + 3 = −1 degree at 0 s, 4 − 3 = 1 degree at 1 s. The keys at 0 s and 2 s are
        // equal, which keeps the loop free of a jump.
        b.Animation("float", a => a
            .Rotate("string", (0f, -4f, Ease.InOutSine), (1f, 4f, Ease.InOutSine), (2f, -4f))
            .Rotate("balloon", (0f, 3f, Ease.InOutSine), (1f, -3f, Ease.InOutSine), (2f, 3f))
            .Duration(2f));
        // The balloon swells until 0.06 s; at 0.08 s body and string vanish and the pop appears in
        // the same instant. The pop rides the balloon bone, so that bone's scale from 0.6 to 1.5
        // is what makes it spread. It is transparent by 0.42 s, just before the end at 0.45 s.
        b.Animation("burst", a => a
            .Scale("balloon", (0f, 1f, 1f, Ease.OutQuad), (0.06f, 1.25f, 1.2f), (0.08f, 0.6f, 0.6f, Ease.OutQuad), (0.32f, 1.5f, 1.5f))
            .Attachment("body", 0.08f, null)
            .Attachment("string", 0.08f, null)
            .Attachment("pop", 0.08f, "pop")
            .Color("pop", (0.08f, Glimward.Engine.Core.Color.White), (0.2f, Glimward.Engine.Core.Color.White),
                (0.42f, new Glimward.Engine.Core.Color(1f, 1f, 1f, 0f)))
            .Duration(0.45f));
        return b.Build();
    }

    private static SkeletonData BuildWings()
    {
        var b = new SkeletonBuilder("stairway/wings");
        b.Bone("back", x: -0.1f);
        b.Bone("front", x: 0.1f);
        b.Slot("back", "back", "wing");
        // The negative scaleX mirrors the one wing picture for the other side.
        b.Attachment("back", "wing", ArtKit.Props.AngelWing, x: -0.95f, y: 0.3f, scaleX: -0.9f, scaleY: 0.9f);
        b.Slot("front", "front", "wing");
        b.Attachment("front", "wing", ArtKit.Props.AngelWing, x: 0.95f, y: 0.3f, scaleX: 0.9f, scaleY: 0.9f);
        b.Animation("flap", a =>
        {
            a.Scale("back", (0f, 0f, 0f, Ease.OutBack), (0.25f, 1f, 1f));
            a.Scale("front", (0f, 0f, 0f, Ease.OutBack), (0.25f, 1f, 1f));
            var back = new List<FloatKey> { (0f, 0f) };
            var front = new List<FloatKey> { (0f, 0f) };
            // The first beat lands at 0.25 s, when the wings reach full size. Beats alternate in
            // sign, and the two wings turn opposite ways: at 0.25 s back is −18 and front 18, at
            // 0.41 s back is 18 and front −18.
            for (int i = 0; i < 14; i++)
            {
                float t = 0.25f + i * 0.16f;
                float up = i % 2 == 0 ? 1f : -1f;
                back.Add((t, -18f * up, Ease.InOutSine));
                front.Add((t, 18f * up, Ease.InOutSine));
            }
            a.Rotate("back", back.ToArray());
            a.Rotate("front", front.ToArray());
            a.Duration(0.25f + 14 * 0.16f);
        });
        // until the soul is tapped the wings are folded away
        b.Animation("folded", a => a.Scale("back", (0f, 0f, 0f)).Scale("front", (0f, 0f, 0f)).Duration(1f));
        return b.Build();
    }

    private static SkeletonData BuildHose()
    {
        var b = new SkeletonBuilder("stairway/hose");
        b.Bone("nozzle");
        // A child of the nozzle, so the jet follows its sway and recoil.
        b.Bone("jet", "nozzle");
        b.Slot("jet", "jet", "jet");
        b.Attachment("jet", "jet", ArtKit.Props.HoseJet, y: -0.1f);
        b.Slot("nozzle", "nozzle", "nozzle");
        b.Attachment("nozzle", "nozzle", ArtKit.Props.HoseNozzle);
        // A vertical scale of 0 flattens the jet to nothing, here and in "aim", so only "blast"
        // shows it.
        b.Animation("idle", a => a
            .Translate("nozzle", (0f, 0f, 0f, Ease.InOutSine), (0.6f, 0f, -0.08f, Ease.InOutSine), (1.2f, 0f, 0f))
            .Scale("jet", (0f, 1f, 0f))
            .Duration(1.2f));
        b.Animation("aim", a => a
            .Rotate("nozzle", (0f, 0f, Ease.InOutSine), (0.1f, 5f, Ease.InOutSine), (0.3f, -5f, Ease.InOutSine), (0.4f, 0f))
            .Scale("jet", (0f, 1f, 0f))
            .Duration(0.4f));
        // The nozzle is knocked 0.3 down and springs back by 0.3 s. The jet reaches full length at
        // 0.15 s, then pulses in width between 0.9 and 1.1 while its length barely changes, and
        // shrinks to nothing at 1.5 s, exactly when the animation ends.
        b.Animation("blast", a => a
            .Translate("nozzle", (0f, 0f, 0f, Ease.OutQuad), (0.06f, 0f, -0.3f, Ease.OutBack), (0.3f, 0f, 0f))
            .Scale("jet", (0f, 0.6f, 0f, Ease.OutQuad), (0.15f, 1.1f, 1f, Ease.InOutSine), (0.45f, 0.9f, 1.02f, Ease.InOutSine),
                (0.75f, 1.1f, 0.98f, Ease.InOutSine), (1.05f, 0.92f, 1.02f, Ease.InOutSine), (1.3f, 1f, 1f, Ease.InQuad), (1.5f, 0.5f, 0f))
            .Duration(1.5f));
        return b.Build();
    }
}
