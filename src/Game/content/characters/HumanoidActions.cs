/*
 * Writes the keyframes of the animations that play once, from being caught to taking a hit.
 * HumanoidMotions.AddAll registers the methods that take only a builder, and each fills the
 * AnimationBuilder it is given, with no state kept here. Keys with the usual easing go through the
 * helpers of HumanoidMotions; a track that needs another easing calls the builder directly. Fall
 * and Slip finish by adding LyingPose after their own keys, and the Lie loop is built on the same
 * pose, so it can follow them without a jump of the limbs.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Tweening;
using static Tavrel.Content.Characters.HumanoidMotions;

namespace Tavrel.Content.Characters;

/// <summary>
/// Keys of the one-shot animations: each winds up, moves fast with an ease-out, and ends on a pose that holds.
/// Actions that touch something raise an event at the moment of contact ("release", "push", "grab", "kick").
/// </summary>
internal static class HumanoidActions
{
    /// <summary>Flat on the back, head towards -x: the end pose of falling and the lying loop.</summary>
    public static void LyingPose(AnimationBuilder a, float t)
    {
        // Adds one key per bone at time t to those the caller has already set, so t must lie after
        // them: Fall ends its own keys at 0.62 and passes 0.8. The hip drops from 1.12 to 0.42
        // above the feet, before body scale.
        a.Rotate("hip", (t, 88f, Ease.OutQuad));
        a.Translate("hip", (t, -0.4f, -0.7f, Ease.OutQuad));
        a.Rotate("neck", (t, -22f));
        a.Rotate("head", (t, 0f));
        a.Rotate("torso", (t, 0f));
        a.Rotate("arm_front_upper", (t, -12f));
        a.Rotate("arm_front_lower", (t, 18f));
        a.Rotate("arm_back_upper", (t, 34f));
        a.Rotate("arm_back_lower", (t, 30f));
        a.Rotate("leg_front_upper", (t, 8f));
        a.Rotate("leg_front_lower", (t, -4f));
        a.Rotate("leg_back_upper", (t, -4f));
        a.Rotate("leg_back_lower", (t, -10f));
        a.Rotate("foot_front", (t, 0f));
        a.Rotate("foot_back", (t, 0f));
    }

    public static void Caught(AnimationBuilder a)
    {
        Face(a, 0, Expression.Scared);
        a.Translate("hip", (0, 0, 0, Ease.OutQuad), (0.12f, -0.12f, 0.12f, Ease.InQuad), (0.3f, -0.16f, 0, Ease.OutQuad),
            (0.4f, -0.16f, -0.03f, Ease.InOutSine), (1f, -0.16f, 0));
        // The trembling hold: from 0.3 to 0.9 the lean swings between 9 and 11 degrees every 0.15,
        // then settles at 10, the middle.
        R(a, "torso", (0, 0), (0.12f, 12), (0.3f, 9), (0.45f, 11), (0.6f, 9), (0.75f, 11), (0.9f, 9), (1f, 10));
        Sc(a, "torso", (0, 1, 1), (0.12f, 0.95f, 1.06f), (0.3f, 1.04f, 0.96f), (0.45f, 1, 1), (1f, 1, 1));
        R(a, "head", (0, 0), (0.12f, 10), (0.4f, 5), (1f, 6));
        R(a, "hair", (0, 0), (0.15f, -12), (0.35f, 6), (0.55f, 0), (1f, 0));
        Arms(a, (0, 0, 0, 0, 0), (0.12f, 60, 70, 50, 80), (0.3f, 70, 75, 60, 85), (0.6f, 72, 72, 62, 82),
            (1f, 70, 75, 60, 85));
        Legs(a, (0, 0, 0, 0, 0), (0.12f, 10, -20, -10, -10), (0.3f, 6, -10, -6, -8), (1f, 6, -10, -6, -8));
    }

    public static void Fall(AnimationBuilder a)
    {
        Face(a, 0, Expression.Scared);
        Face(a, 0.5f, Expression.Hurt);
        // The body hits the ground at 0.5, turned 90 degrees, bounces to 84 at 0.62 and settles at
        // LyingPose's 88 at 0.8. The hip height follows at the same times with -0.74, -0.62 and
        // -0.7, and the face turns to Hurt at the impact.
        a.Rotate("hip", (0, 0, Ease.InOutSine), (0.15f, 8, Ease.InQuad), (0.5f, 90, Ease.OutQuad), (0.62f, 84, Ease.InOutSine));
        a.Translate("hip", (0, 0, 0, Ease.InOutSine), (0.15f, -0.1f, 0.04f, Ease.InQuad), (0.5f, -0.4f, -0.74f, Ease.OutQuad),
            (0.62f, -0.4f, -0.62f, Ease.InQuad));
        R(a, "torso", (0, 0), (0.15f, 10), (0.5f, 0));
        R(a, "neck", (0, 0), (0.5f, 10), (0.62f, -28));
        Arms(a, (0, 0, 0, 0, 0), (0.15f, -100, -20, 100, 20), (0.5f, -120, -30, 110, 30));
        Legs(a, (0, 0, 0, 0, 0), (0.15f, 20, -30, -10, -10), (0.5f, 35, -10, 25, -5), (0.62f, 15, -6, 6, -10));
        LyingPose(a, 0.8f);
    }

    public static void Throw(AnimationBuilder a)
    {
        Face(a, 0, Expression.Angry);
        // Keyed on the builder instead of through Arms because the swing needs its own easing: the
        // upper arm sweeps from -130 to 110 degrees between 0.25 and 0.38.
        a.Rotate("arm_front_upper", (0, 0, Ease.InOutSine), (0.25f, -130, Ease.OutQuad), (0.38f, 110, Ease.OutQuad), (0.7f, 70));
        a.Rotate("arm_front_lower", (0, 0, Ease.InOutSine), (0.25f, -30, Ease.OutQuad), (0.38f, 0, Ease.OutQuad), (0.7f, 20));
        R(a, "torso", (0, 0), (0.25f, 10), (0.38f, -14), (0.7f, -8));
        R(a, "arm_back_upper", (0, 0), (0.25f, 40), (0.38f, -30), (0.7f, -20));
        Legs(a, (0, 0, 0, 0, 0), (0.25f, 20, -6, -10, -4), (0.7f, 20, -6, -14, -4));
        R(a, "hair", (0, 0), (0.3f, 8), (0.45f, -8), (0.7f, 0));
        // Fires at the key where the arm reaches its full forward swing; move both together, or
        // the release no longer fits the throw.
        a.Event(0.38f, "release");
    }

    public static void Push(AnimationBuilder a)
    {
        Face(a, 0, Expression.Angry);
        R(a, "torso", (0, 0), (0.2f, 6), (0.32f, -14), (0.6f, -10));
        a.Translate("hip", (0, 0, 0, Ease.InOutSine), (0.2f, -0.04f, 0, Ease.OutQuad), (0.32f, 0.15f, -0.03f, Ease.OutQuad), (0.6f, 0.12f, 0));
        Arms(a, (0, 0, 0, 0, 0), (0.2f, -20, 100, -20, 100), (0.32f, 80, 5, 76, 8), (0.6f, 75, 10, 72, 12));
        Legs(a, (0, 0, 0, 0, 0), (0.2f, 6, -10, -4, -6), (0.32f, 24, -6, -18, -4), (0.6f, 22, -6, -16, -4));
        a.Event(0.32f, "push");
    }

    public static void Grab(AnimationBuilder a)
    {
        Face(a, 0, Expression.Smug);
        R(a, "torso", (0, 0), (0.18f, -12), (0.35f, 4), (0.5f, 3));
        a.Translate("hip", (0, 0, 0, Ease.InOutSine), (0.18f, 0.1f, 0, Ease.OutQuad), (0.35f, 0, 0, Ease.OutQuad), (0.5f, 0, 0));
        Arms(a, (0, 0, 0, 0, 0), (0.18f, 80, 0, 10, 10), (0.35f, 30, 100, -10, 20), (0.5f, 32, 98, -8, 18));
        // Comes 0.02 after the full reach at 0.18, as the arm starts to pull back.
        a.Event(0.2f, "grab");
    }

    public static void Kick(AnimationBuilder a)
    {
        Face(a, 0, Expression.Angry);
        // Only the front leg is keyed, and not through Legs, so its foot gets no levelling turn.
        // The leg is straight and at 85 degrees when the kick event fires.
        a.Rotate("leg_front_upper", (0, 0, Ease.InOutSine), (0.2f, -30, Ease.OutQuad), (0.32f, 85, Ease.OutQuad), (0.6f, 20));
        a.Rotate("leg_front_lower", (0, 0, Ease.InOutSine), (0.2f, -60, Ease.OutQuad), (0.32f, 0, Ease.OutQuad), (0.6f, -10));
        R(a, "torso", (0, 0), (0.2f, -5), (0.32f, 12), (0.6f, 4));
        Arms(a, (0, 0, 0, 0, 0), (0.2f, -40, 30, 40, -30), (0.32f, -70, 10, 70, -10), (0.6f, -20, 10, 20, -10));
        a.Event(0.32f, "kick");
    }

    public static void Slip(AnimationBuilder a)
    {
        Face(a, 0, Expression.Surprised);
        Face(a, 0.45f, Expression.Hurt);
        // The feet go first: by 0.1 the legs have swung forward and the hip has risen 0.2. The
        // back lands at 0.45, bounces at 0.55 and comes to rest in LyingPose at 0.9.
        a.Rotate("hip", (0, 0, Ease.OutQuad), (0.1f, 30, Ease.InQuad), (0.45f, 90, Ease.OutQuad), (0.55f, 84, Ease.InOutSine));
        a.Translate("hip", (0, 0, 0, Ease.OutQuad), (0.1f, 0, 0.2f, Ease.InQuad), (0.45f, -0.3f, -0.74f, Ease.OutQuad),
            (0.55f, -0.35f, -0.6f, Ease.InQuad));
        Legs(a, (0, 0, 0, 0, 0), (0.1f, 70, 0, 50, -10), (0.45f, 30, -5, 20, -10));
        Arms(a, (0, 0, 0, 0, 0), (0.1f, -140, -20, 140, 20), (0.45f, -100, -20, 100, 20));
        LyingPose(a, 0.9f);
    }

    public static void Hit(AnimationBuilder a)
    {
        Face(a, 0, Expression.Hurt);
        a.Translate("hip", (0, 0, 0, Ease.OutQuad), (0.06f, -0.12f, 0, Ease.OutQuad), (0.4f, -0.08f, 0));
        // The blow lands within 0.06, so these tracks ease out and start at full speed, where R
        // and Sc would start slowly.
        a.Rotate("torso", (0, 0, Ease.OutQuad), (0.06f, 18, Ease.OutQuad), (0.2f, 10, Ease.InOutSine), (0.4f, 6));
        a.Scale("torso", (0, 1, 1, Ease.OutQuad), (0.06f, 0.92f, 1.05f, Ease.OutQuad), (0.2f, 1, 1));
        a.Rotate("head", (0, 0, Ease.OutQuad), (0.06f, 15, Ease.OutQuad), (0.2f, 6, Ease.InOutSine), (0.4f, -4));
        R(a, "hair", (0, 0), (0.1f, -12), (0.25f, 6), (0.4f, 0));
        Arms(a, (0, 0, 0, 0, 0), (0.06f, -40, -10, 40, 10), (0.2f, 10, 40, 10, 40), (0.4f, 20, 60, 15, 60));
        Legs(a, (0, 0, 0, 0, 0), (0.06f, 10, -16, -6, -8), (0.4f, 8, -14, -4, -6));
    }
}
