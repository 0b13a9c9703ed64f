/*
 * Adds a SimpleAnimator to the prisoner's object with three states, each pairing a condition on
 * the damage flags with a function of time. Every state ends in the local Pose, which sets the
 * torso's height and lean, the head's tilt and the arm angles together. PrisonerTemplate calls Add
 * once the bones exist; the legs are left to its solvers.
 */
using System.Numerics;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Core;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The standing prisoner's idle, posed by bone rotations (the leg solvers keep the feet planted): nervous
/// breathing while fresh ("damage1"), hunched and shaky when hurt ("damage2"), swaying and groggy near the end ("damage3").
/// </summary>
internal static class PrisonerIdle
{
    public static SimpleAnimator Add(GameObject self, Transform torso, Transform head, PrisonerTemplate.Limb armBack, PrisonerTemplate.Limb armFront)
    {
        var animator = self.AddComponent<SimpleAnimator>();
        // Read once before any pose runs, so each bob is an offset from the same rest point and
        // does not add up.
        var torsoRest = torso.LocalPosition;
        void Pose(float bob, float lean, float headTilt, float backArm, float frontArm, float elbows)
        {
            torso.LocalPosition = torsoRest + new Vector3(0f, bob, 0f);
            torso.LocalEulerAngles = new Vector3(0f, 0f, lean);
            head.LocalEulerAngles = new Vector3(0f, 0f, headTilt);
            // The 6 and -6 repeat the rest angles PrisonerTemplate gives the upper arms, because a
            // pose overwrites the rotation.
            armBack.Upper.Transform.LocalEulerAngles = new Vector3(0f, 0f, 6f + backArm);
            armFront.Upper.Transform.LocalEulerAngles = new Vector3(0f, 0f, -6f + frontArm);
            armBack.Lower.Transform.LocalEulerAngles = new Vector3(0f, 0f, elbows);
            armFront.Lower.Transform.LocalEulerAngles = new Vector3(0f, 0f, elbows * 1.2f);
        }
        animator
            .AddState("groggy", a => a.GetBool(CharacterDamageBehaviour.Damage3), t =>
            {
                float s = MathF.Sin(t * 2.2f);
                // The bob runs at twice the sway's rate, so the body dips twice per sway, between
                // -0.15 and -0.09.
                Pose(-0.12f + MathF.Sin(t * 4.4f) * 0.03f, s * 7f, -s * 14f - 8f, 12f + s * 6f, -10f - s * 6f, 10f);
            })
            .AddState("hurt", a => a.GetBool(CharacterDamageBehaviour.Damage2), t =>
            {
                float shake = MathF.Sin(t * 40f) * 1.2f;
                Pose(-0.08f + MathF.Sin(t * 5f) * 0.025f, 6f + shake, -6f + shake, 25f, 30f, 70f);
            })
            .AddState("nervous", _ => true, t =>
            {
                float breath = MathF.Sin(t * 3.1f);
                float glance = MathF.Sin(t * 0.9f) > 0.6f ? 8f : -2f;
                Pose(breath * 0.035f, breath * 1.5f, glance + breath * 2f, 4f - breath * 4f, -4f + breath * 4f, 12f + breath * 6f);
            });
        return animator;
    }
}
