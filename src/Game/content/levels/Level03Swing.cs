using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 3: a little girl swings happily until a bully shoves her off the swing and claims it, grinning while
/// she cries on the ground. Pulled out, the swing is free again and she jumps for joy.
/// </summary>
public static class Level03Swing
{
    private const float Ground = -4.6f, SeatY = Ground + 0.95f, SwingX = -0.6f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Park);
        s.Prop("tree", ArtKit.Props.Tree, x: -3.9f, y: -2.6f, scale: 1.1f, shadow: true);
        s.Prop("swing", ArtKit.Props.Swing, x: SwingX, y: Ground, scale: 1.25f, shadow: true);
        s.Actor("girl", CharacterLooks.Girl, x: SwingX, y: SeatY, animation: Sit, face: Expression.Happy);
        s.Culprit("bully", CharacterLooks.Bully, x: 6.6f, y: Ground - 0.3f, faceLeft: true);

        s.Scene(6f, t =>
        {
            // Swinging to and fro, easing at each end like a pendulum.
            for (int i = 0; i < 2; i++)
            {
                float at = i * 1.2f;
                t.Move("girl", at, at + 0.6f, SwingX + 0.35f, SeatY + 0.12f)
                 .Move("girl", at + 0.6f, at + 1.2f, SwingX - 0.35f, SeatY + 0.12f);
            }
            t.Move("girl", 2.4f, 2.8f, SwingX, SeatY)
             .Walk("bully", 0.3f, 2.5f, SwingX + 1.1f, Ground - 0.3f)
             .Face("bully", 0.3f, Expression.Smug)
             .Play("bully", 2.6f, Push)
             .Sound(2.8f, SoundBank.Punch)
             .Play("girl", 2.8f, Fall)
             .Move("girl", 2.8f, 3.4f, SwingX - 2.1f, Ground - 0.1f, Ease.OutQuad)
             .Sound(3.4f, SoundBank.Thud)
             .Play("girl", 4.0f, Cry)
             .Play("bully", 3.5f, Laugh)
             .Sound(3.6f, SoundBank.Boing)
             // and he claims the swing for himself
             .Turn("bully", 4.5f, left: true)
             .Move("bully", 4.5f, 4.9f, SwingX, SeatY, Ease.OutBack)
             .Play("bully", 4.9f, Sit, Expression.Smug);
        });
        s.FigurePlace = new(SwingX + 1.2f, Ground - 0.3f);

        s.Waiting(2.4f, t =>
        {
            t.Play("bully", 0f, Sit, Expression.Smug)
             .Move("bully", 0f, 1.2f, SwingX - 0.25f, SeatY + 0.08f)
             .Move("bully", 1.2f, 2.4f, SwingX, SeatY)
             .Play("girl", 0f, Cry);
        });

        s.Reaction(3f, t => t
            .Play("girl", 0f, Idle, Expression.Surprised)
            .Play("girl", 0.6f, Celebrate)
            .Sound(0.6f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
