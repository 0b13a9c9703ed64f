/*
 * Defines the looping animations and registers the full list, the one-shots of HumanoidActions
 * included, on a SkeletonBuilder. HumanoidRig.Build calls AddAll after it has added bones, slots
 * and default attachments; the registered methods then fill an AnimationBuilder through helpers
 * that turn short tuples into eased keys. Arms and Legs split one row of values into a track per
 * bone. In each loop the last key of a bone's track repeats its first, and the bone tracks end at
 * the same time, so the loop closes without a jump; keep both when you change a key.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Tweening;

namespace Tavrel.Content.Characters;

/// <summary>
/// Keys of the standard loops (<see cref="HumanoidAnimations"/>), with the small helpers every motion uses.
/// Angles are degrees added to the setup pose, counter-clockwise; the figure faces +x, so a positive arm or leg
/// angle swings it forward and a negative torso angle leans forward.
/// </summary>
internal static class HumanoidMotions
{
    private const Ease S = Ease.InOutSine;

    /// <summary>
    /// The order of registration has to match the constants and Names in HumanoidAnimations, where
    /// idle is 0 and write is 20, because animations are played by number. A new one goes at the
    /// end of all three.
    /// </summary>
    public static void AddAll(SkeletonBuilder b, AgeGroup age)
    {
        b.Animation("idle", Idle);
        b.Animation("smug", Smug);
        b.Animation("celebrate", Celebrate);
        b.Animation("caught", HumanoidActions.Caught);
        b.Animation("cry", Cry);
        b.Animation("panic", Panic);
        b.Animation("run", Run);
        b.Animation("walk", Walk);
        b.Animation("fall", HumanoidActions.Fall);
        b.Animation("lie", Lie);
        b.Animation("angel", Angel);
        b.Animation("surrender", Surrender);
        b.Animation("laugh", Laugh);
        b.Animation("sit", Sit);
        b.Animation("throw", HumanoidActions.Throw);
        b.Animation("push", HumanoidActions.Push);
        b.Animation("grab", HumanoidActions.Grab);
        b.Animation("kick", HumanoidActions.Kick);
        b.Animation("slip", HumanoidActions.Slip);
        b.Animation("hit", HumanoidActions.Hit);
        b.Animation("write", Write);
    }

    /// <summary>Rotation keys (time, degrees), eased in and out.</summary>
    public static void R(AnimationBuilder a, string bone, params (float T, float V)[] keys) =>
        a.Rotate(bone, keys.Select(k => new FloatKey(k.T, k.V, S)).ToArray());

    public static void T(AnimationBuilder a, string bone, params (float T, float X, float Y)[] keys) =>
        a.Translate(bone, keys.Select(k => new VectorKey(k.T, k.X, k.Y, S)).ToArray());

    /// <summary>
    /// Scale keys rest at 1, while the keys of R and T are offsets that rest at 0.
    /// </summary>
    public static void Sc(AnimationBuilder a, string bone, params (float T, float X, float Y)[] keys) =>
        a.Scale(bone, keys.Select(k => new VectorKey(k.T, k.X, k.Y, S)).ToArray());

    public static void Face(AnimationBuilder a, float time, Expression e)
    {
        var (eyes, brows, mouth) = FaceParts.Of(e);
        Face(a, time, eyes, brows, mouth);
    }

    /// <summary>
    /// Sets the three face slots by part name, so "wide" becomes eyes/wide. The names must be among
    /// those the rig adds from the FaceParts lists, since it gives a skin no other faces.
    /// </summary>
    public static void Face(AnimationBuilder a, float time, string eyes, string brows, string mouth)
    {
        a.Attachment("eyes", time, "eyes/" + eyes);
        a.Attachment("brows", time, "brows/" + brows);
        a.Attachment("mouth", time, "mouth/" + mouth);
    }

    /// <summary>Both arms (front, back) through the same times: values are (front upper, front lower, back upper, back lower).</summary>
    public static void Arms(AnimationBuilder a, params (float T, float Fu, float Fl, float Bu, float Bl)[] keys)
    {
        R(a, "arm_front_upper", keys.Select(k => (k.T, k.Fu)).ToArray());
        R(a, "arm_front_lower", keys.Select(k => (k.T, k.Fl)).ToArray());
        R(a, "arm_back_upper", keys.Select(k => (k.T, k.Bu)).ToArray());
        R(a, "arm_back_lower", keys.Select(k => (k.T, k.Bl)).ToArray());
    }

    /// <summary>
    /// Also keys the feet, each turning back by 0.8 of its leg's total angle. With thigh 24 and
    /// shin -4 the sum is 20, so the foot gets -16 and stays tilted by 4 degrees.
    /// </summary>
    public static void Legs(AnimationBuilder a, params (float T, float Fu, float Fl, float Bu, float Bl)[] keys)
    {
        R(a, "leg_front_upper", keys.Select(k => (k.T, k.Fu)).ToArray());
        R(a, "leg_front_lower", keys.Select(k => (k.T, k.Fl)).ToArray());
        R(a, "leg_back_upper", keys.Select(k => (k.T, k.Bu)).ToArray());
        R(a, "leg_back_lower", keys.Select(k => (k.T, k.Bl)).ToArray());
        // feet stay roughly level with the ground
        R(a, "foot_front", keys.Select(k => (k.T, -(k.Fu + k.Fl) * 0.8f)).ToArray());
        R(a, "foot_back", keys.Select(k => (k.T, -(k.Bu + k.Bl) * 0.8f)).ToArray());
    }

    /// <summary>
    /// Stretches the torso to 1.025 of its height halfway through and lets it back. Here d has to
    /// equal the loop length of the calling animation, or the breath would not close together with
    /// the other tracks.
    /// </summary>
    private static void Breathe(AnimationBuilder a, float d, float amount = 0.025f) =>
        Sc(a, "torso", (0, 1, 1), (d / 2, 1, 1 + amount), (d, 1, 1));

    /// <summary>The front hand up before the chest, moving in small loops (writing, holding up a phone or a sandwich), head following it.</summary>
    private static void Write(AnimationBuilder a)
    {
        Breathe(a, 1.2f);
        R(a, "torso", (0, 2), (0.6f, 3), (1.2f, 2));
        R(a, "head", (0, 4), (0.3f, 6), (0.6f, 3), (0.9f, 5), (1.2f, 4));
        // Upper and lower angles of the front arm move against each other, so their sum stays
        // between 96 and 100 degrees: the elbow rises and falls while the forearm keeps its
        // direction.
        Arms(a, (0, 100, -4, 10, 20), (0.3f, 108, -10, 10, 22), (0.6f, 96, 4, 12, 20), (0.9f, 106, -6, 10, 22), (1.2f, 100, -4, 10, 20));
        a.Translate("hand_front", (0, 0, 0, S), (0.3f, 0.03f, 0.02f, S), (0.6f, 0, -0.02f, S), (0.9f, -0.03f, 0.02f, S), (1.2f, 0, 0));
    }

    private static void Idle(AnimationBuilder a)
    {
        Breathe(a, 2f);
        R(a, "head", (0, 0), (1.1f, 2f), (2f, 0));
        R(a, "hair", (0, 0), (1.3f, -2f), (2f, 0));
        Arms(a, (0, 0, 0, 0, 0), (1f, -2, 3, 2, -3), (2f, 0, 0, 0, 0));
        // A blink: the eyes squash to a tenth of their height at 1.56 and reopen by 1.64. The key
        // at 1.5 holds them open until then; without it they would close slowly from time 0.
        Sc(a, "eyes", (0, 1, 1), (1.5f, 1, 1), (1.56f, 1, 0.1f), (1.64f, 1, 1), (2f, 1, 1));
    }

    private static void Smug(AnimationBuilder a)
    {
        Face(a, 0, Expression.Smug);
        R(a, "torso", (0, 5), (0.6f, 7), (1.2f, 5));
        T(a, "hip", (0, 0, 0), (0.6f, 0, -0.02f), (1.2f, 0, 0));
        R(a, "head", (0, 8), (0.3f, 12), (0.6f, 8), (0.9f, 12), (1.2f, 8));
        R(a, "hair", (0, 0), (0.45f, -3), (0.75f, 0), (1.05f, -3), (1.2f, 0));
        Arms(a, (0, -35, 75, 35, -75), (0.6f, -37, 78, 37, -78), (1.2f, -35, 75, 35, -75));
        Legs(a, (0, -4, 0, 6, 0), (1.2f, -4, 0, 6, 0));
    }

    private static void Celebrate(AnimationBuilder a)
    {
        Face(a, 0, Expression.Happy);
        // The hip height makes the jump: down 0.12 to crouch, up to 0.45 at time 0.4, down again
        // on landing at 0.62. The easing differs from key to key, which the T helper can't do.
        a.Translate("hip", (0, 0, 0, S), (0.15f, 0, -0.12f, Ease.OutQuad), (0.4f, 0, 0.45f, Ease.InQuad),
            (0.62f, 0, -0.08f, Ease.OutQuad), (0.8f, 0, 0, S), (1f, 0, 0));
        // The torso widens as it shortens and narrows as it stretches, 1.06 by 0.92 in the crouch
        // and 0.95 by 1.07 on the rise, so its bulk seems to stay the same.
        Sc(a, "torso", (0, 1, 1), (0.15f, 1.06f, 0.92f), (0.3f, 0.95f, 1.07f), (0.5f, 1, 1), (0.62f, 1.06f, 0.93f),
            (0.8f, 1, 1), (1f, 1, 1));
        Arms(a, (0, 0, 0, 0, 0), (0.15f, -25, 10, -25, 10), (0.4f, -165, -15, 165, 15), (0.62f, -140, -25, 140, 25),
            (1f, 0, 0, 0, 0));
        Legs(a, (0, 0, 0, 0, 0), (0.15f, 25, -50, 25, -50), (0.4f, 15, -30, 10, -35), (0.62f, 22, -44, 22, -44),
            (0.8f, 0, 0, 0, 0), (1f, 0, 0, 0, 0));
        R(a, "head", (0, 0), (0.15f, -6), (0.4f, 8), (0.62f, -4), (1f, 0));
        R(a, "hair", (0, 0), (0.2f, 8), (0.45f, -10), (0.7f, 6), (1f, 0));
    }

    private static void Cry(AnimationBuilder a)
    {
        Face(a, 0, Expression.Crying);
        // The torso shakes four times per loop while the head nods twice.
        R(a, "torso", (0, -6), (0.125f, -4), (0.25f, -6), (0.375f, -4), (0.5f, -6), (0.625f, -4), (0.75f, -6),
            (0.875f, -4), (1f, -6));
        Sc(a, "torso", (0, 1, 1), (0.25f, 1.02f, 0.97f), (0.5f, 1, 1), (0.75f, 1.02f, 0.97f), (1f, 1, 1));
        R(a, "head", (0, -10), (0.25f, -6), (0.5f, -10), (0.75f, -6), (1f, -10));
        Arms(a, (0, 72, 102, 62, 106), (0.25f, 76, 98, 66, 102), (0.5f, 72, 102, 62, 106), (0.75f, 76, 98, 66, 102),
            (1f, 72, 102, 62, 106));
        Legs(a, (0, 4, -8, -4, -6), (1f, 4, -8, -4, -6));
    }

    private static void Panic(AnimationBuilder a)
    {
        Face(a, 0, "wide", "sad", "shout");
        Arms(a, (0, -150, -30, 150, 30), (0.15f, -120, 20, 180, 0), (0.3f, -170, -10, 130, 40),
            (0.45f, -130, 30, 165, -20), (0.6f, -150, -30, 150, 30));
        // The legs trade places after half the loop: at 0 the front one has 30, -45 and the back
        // one -20, -10, and at 0.3 it is the other way round.
        Legs(a, (0, 30, -45, -20, -10), (0.15f, 5, -20, 10, -40), (0.3f, -20, -10, 30, -45), (0.45f, 10, -40, 5, -20),
            (0.6f, 30, -45, -20, -10));
        R(a, "torso", (0, 4), (0.15f, -4), (0.3f, 4), (0.45f, -4), (0.6f, 4));
        R(a, "head", (0, -5), (0.2f, 6), (0.4f, -6), (0.6f, -5));
        R(a, "hair", (0, 8), (0.2f, -8), (0.4f, 8), (0.6f, 8));
        T(a, "hip", (0, 0, 0), (0.15f, 0, 0.05f), (0.3f, 0, 0), (0.45f, 0, 0.05f), (0.6f, 0, 0));
    }

    private static void Run(AnimationBuilder a)
    {
        const float d = 0.5f, q = d / 4;
        R(a, "torso", (0, -12), (q, -10), (2 * q, -12), (3 * q, -10), (d, -12));
        // Two bounces per cycle, one for each step: the hip is lowest at 0 and 2q, with the legs
        // spread widest, and highest at q and 3q, with one knee bent by 95.
        T(a, "hip", (0, 0, -0.06f), (q, 0, 0.08f), (2 * q, 0, -0.06f), (3 * q, 0, 0.08f), (d, 0, -0.06f));
        // The second half repeats the first with front and back swapped, so an edit to the keys at
        // 0 or q needs its twin at 2q or 3q, and d must copy 0.
        Legs(a, (0, 45, -20, -35, -40), (q, 5, -95, 0, -15), (2 * q, -35, -40, 45, -20), (3 * q, 0, -15, 5, -95),
            (d, 45, -20, -35, -40));
        Arms(a, (0, -50, 80, 50, 70), (2 * q, 50, 70, -50, 80), (d, -50, 80, 50, 70));
        R(a, "head", (0, 6), (q, 3), (2 * q, 6), (3 * q, 3), (d, 6));
        R(a, "hair", (0, 10), (q, 4), (2 * q, 10), (3 * q, 4), (d, 10));
    }

    private static void Walk(AnimationBuilder a)
    {
        const float d = 0.9f, q = d / 4;
        T(a, "hip", (0, 0, -0.05f), (q, 0, 0.03f), (2 * q, 0, -0.05f), (3 * q, 0, 0.03f), (d, 0, -0.05f));
        Legs(a, (0, 24, -4, -20, -10), (q, 0, -6, 2, -40), (2 * q, -20, -10, 24, -4), (3 * q, 2, -40, 0, -6),
            (d, 24, -4, -20, -10));
        // arms swing against the legs, the elbows trailing a little behind
        Arms(a, (0, -18, 8, 18, 16), (q, 0, 14, 0, 12), (2 * q, 18, 16, -18, 8), (3 * q, 0, 12, 0, 14),
            (d, -18, 8, 18, 16));
        R(a, "torso", (0, -3), (q, -1.5f), (2 * q, -3), (3 * q, -1.5f), (d, -3));
        // Head and hair turn later than the steps, by 0.06 and 0.1. The delay must stay under q,
        // which is 0.225, or the key would pass the next one at 2q.
        R(a, "head", (0, 1.5f), (q + 0.06f, -1.5f), (2 * q, 1.5f), (3 * q + 0.06f, -1.5f), (d, 1.5f));
        R(a, "hair", (0, 3), (q + 0.1f, -2), (2 * q, 3), (3 * q + 0.1f, -2), (d, 3));
    }

    private static void Lie(AnimationBuilder a)
    {
        Face(a, 0, Expression.Wasted);
        HumanoidActions.LyingPose(a, 0);
        HumanoidActions.LyingPose(a, 1.5f);
        // Breathing scales x here, since the body lies turned by 88 degrees and the torso's own x
        // axis points up; Breathe would stretch it along the ground.
        Sc(a, "torso", (0, 1, 1), (0.75f, 1.03f, 1), (1.5f, 1, 1));
    }

    private static void Angel(AnimationBuilder a)
    {
        Face(a, 0, Expression.Happy);
        // The hip stays 0.2 to 0.36 above its setup height, so the figure floats through the whole
        // loop.
        T(a, "hip", (0, 0, 0.2f), (0.8f, 0, 0.36f), (1.6f, 0, 0.2f));
        Arms(a, (0, -75, -10, 75, 10), (0.4f, -65, 0, 65, 0), (0.8f, -82, -14, 82, 14), (1.2f, -65, 0, 65, 0),
            (1.6f, -75, -10, 75, 10));
        Legs(a, (0, -10, -15, 5, -20), (0.8f, -6, -22, 9, -14), (1.6f, -10, -15, 5, -20));
        R(a, "torso", (0, 2), (0.8f, -2), (1.6f, 2));
        R(a, "head", (0, 5), (0.9f, 2), (1.6f, 5));
        R(a, "hair", (0, -3), (0.9f, 3), (1.6f, -3));
    }

    private static void Surrender(AnimationBuilder a)
    {
        Face(a, 0, Expression.Scared);
        // Upper and lower angles add up to -180 or 180 at each key, so the forearms stay upright
        // while the elbows rock by 4 degrees.
        Arms(a, (0, -85, -95, 85, 95), (0.25f, -89, -91, 81, 99), (0.5f, -85, -95, 85, 95), (0.75f, -81, -99, 89, 91),
            (1f, -85, -95, 85, 95));
        R(a, "torso", (0, 2), (0.25f, 0.5f), (0.5f, 2), (0.75f, 0.5f), (1f, 2));
        R(a, "head", (0, -4), (0.5f, -6), (1f, -4));
        Legs(a, (0, 3, -4, -3, -4), (1f, 3, -4, -3, -4));
    }

    private static void Laugh(AnimationBuilder a)
    {
        Face(a, 0, Expression.Laughing);
        // The front arm's two angles add up to 90 at each key, which keeps the forearm pointing
        // straight ahead while the elbow shakes.
        Arms(a, (0, 85, 5, 20, -110), (0.4f, 80, 10, 24, -106), (0.8f, 85, 5, 20, -110));
        R(a, "torso", (0, 6), (0.2f, 9), (0.4f, 6), (0.6f, 9), (0.8f, 6));
        Sc(a, "torso", (0, 1, 1), (0.2f, 1.02f, 0.96f), (0.4f, 1, 1), (0.6f, 1.02f, 0.96f), (0.8f, 1, 1));
        R(a, "head", (0, 10), (0.2f, 15), (0.4f, 10), (0.6f, 15), (0.8f, 10));
        R(a, "hair", (0, 0), (0.25f, -5), (0.45f, 0), (0.65f, -5), (0.8f, 0));
    }

    private static void Sit(AnimationBuilder a)
    {
        // The hip goes from 1.12 down to 0.60 and is held there by two equal keys. Thigh and shin
        // cancel out, 88 and -88, so the shins hang vertical and Legs leaves the feet level.
        T(a, "hip", (0, 0.05f, -0.52f), (2f, 0.05f, -0.52f));
        Legs(a, (0, 88, -88, 84, -84), (2f, 88, -88, 84, -84));
        Arms(a, (0, 30, 45, 26, 50), (1f, 32, 42, 28, 47), (2f, 30, 45, 26, 50));
        Breathe(a, 2f);
        Sc(a, "eyes", (0, 1, 1), (1.2f, 1, 1), (1.26f, 1, 0.1f), (1.34f, 1, 1), (2f, 1, 1));
    }
}
