using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 11: exam time. The teacher sits behind her newspaper; a student stares at her blank paper, checks that the
/// teacher is not looking, then leans out of her seat and copies the answers off the boy in front. He turns round,
/// cross; she only grins. Pulled out, her paper goes with her, the newspaper comes down and the boy cheers.
/// </summary>
public static class Level11ExamCopy
{
    // the pupils are drawn a little larger than life so their faces and papers read
    private const float Big = 1.2f;
    private const float Row = -4.1f;
    private const float CheaterX = -3.6f, BoyX = -0.6f, DeskAhead = 0.95f * Big;
    // where a sheet lies on a desk top, tipped towards us
    private const float SheetUp = 1.48f * Big;
    private const float GazeX = -1.75f, GazeY = -0.95f;
    private const float TeacherX = 3.7f, TeacherY = -2.9f, PaperX = 2.95f, PaperY = -0.85f;

    private static readonly CharacterLook Teacher = CharacterLooks.OldLady with
    {
        Age = AgeGroup.Adult, Skin = SkinTone.Tan, HairColor = CharacterPalette.HairChestnut, TopColor = Color("#4CC35B"),
        Accessories = Accessory.Glasses | Accessory.Earrings, AccentColor = Color("#FFD54A"),
    };

    private static readonly CharacterLook Swot = CharacterLooks.Student with
    {
        Body = BodyType.Man, Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairBlack, Skin = SkinTone.Fair,
        Top = TopStyle.Sweater, TopColor = Color("#85CDCA"), Accessories = Accessory.Glasses,
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Classroom);
        s.Prop("teacherChair", ArtKit.Props.SchoolChair, x: TeacherX + 0.05f, y: TeacherY, faceLeft: true);
        s.Actor("teacher", Teacher, x: TeacherX, y: TeacherY, faceLeft: true, animation: Sit);
        s.Prop("newspaper", ArtKit.Props.Newspaper, x: PaperX, y: PaperY, scale: 0.95f);
        s.Prop("teacherDesk", ArtKit.Props.TeacherDesk, x: 2.6f, y: TeacherY);
        Seat(s, "cheater", CheaterX);
        Seat(s, "boy", BoyX);
        s.Prop("blank", ArtKit.Props.BlankSheet, x: CheaterX + DeskAhead, y: Row + SheetUp, scale: Big, side: true);
        for (int i = 0; i < 3; i++)
            s.Prop("copied" + i, ArtKit.Props.CopiedSheet(i), x: CheaterX + DeskAhead, y: Row + SheetUp, scale: Big, side: true);
        s.Prop("exam", ArtKit.Props.ExamSheet, x: BoyX + DeskAhead, y: Row + SheetUp, scale: Big);
        s.Prop("gaze", ArtKit.Props.Gaze, x: GazeX, y: GazeY, scale: 1.35f, side: true);
        s.FigurePlace = new(-2.6f, Row - 0.6f);

        s.Scene(6.4f, t =>
        {
            t.Rotate("blank", 0f, 0.01f, 8f).Rotate("exam", 0f, 0.01f, 8f).Show("gaze", 0f, false);
            for (int i = 0; i < 3; i++) t.Rotate("copied" + i, 0f, 0.01f, 8f).Show("copied" + i, 0f, false);

            // the exam: he writes away happily, she is stuck at a blank sheet
            t.Play("boy", 0f, Sit, Expression.Happy).Play("cheater", 0f, Sit, Expression.Scared)
                .Play("teacher", 0f, Sit, Expression.Neutral);
            Reading(t, 0f, 6.4f);

            // a glance at the teacher behind her paper, an idea, and she leans out of her seat
            t.Face("cheater", 1.1f, Expression.Surprised).Face("cheater", 1.5f, Expression.Smug)
                .Rotate("cheater", 1.7f, 2.2f, -20f, Ease.OutBack).Move("cheater", 1.7f, 2.2f, CheaterX + 0.5f, Row + 0.6f)
                .Sound(1.8f, SoundBank.Whoosh);

            // copying, line by line, eyes on his paper
            t.Show("gaze", 2.2f, true).Scale("gaze", 2.2f, 2.5f, 1.45f, Ease.OutBack).Scale("gaze", 2.5f, 2.7f, 1.35f);
            t.Show("blank", 2.5f, false);
            for (int i = 0; i < 3; i++)
            {
                float at = 2.5f + 0.5f * i;
                t.Show("copied" + i, at, true).Sound(at, SoundBank.Pop);
                if (i > 0) t.Show("copied" + (i - 1), at, false);
            }
            Peek(t, 2.2f, 6.4f);

            // he feels her breath on his neck and turns round, cross; she just grins
            t.Turn("boy", 4.0f, left: true).Face("boy", 4.0f, Expression.Surprised).Sound(4.0f, SoundBank.Refusal)
                .Face("boy", 4.5f, Expression.Angry).Face("cheater", 4.6f, Expression.Laughing)
                .Face("cheater", 5.4f, Expression.Smug);
        });

        s.Waiting(2f, t =>
        {
            t.Face("boy", 0f, Expression.Angry).Face("cheater", 0f, Expression.Smug);
            Peek(t, 0f, 2f);
            Reading(t, 0f, 2f);
        });

        // the newspaper comes down: the teacher sees an empty seat and a boy who did his own work
        s.Reaction(3f, t => t
            .Move("newspaper", 0f, 0.35f, PaperX + 0.2f, TeacherY + 0.6f, Ease.InQuad).Rotate("newspaper", 0f, 0.35f, -20f, Ease.InQuad)
            .Show("newspaper", 0.35f, false).Sound(0.1f, SoundBank.Whoosh)
            .Play("teacher", 0.1f, Caught, Expression.Surprised)
            .Play("teacher", 0.9f, Idle, Expression.Happy)
            .Turn("boy", 0.3f, left: false).Play("boy", 0.6f, Celebrate).Sound(0.6f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ShopAmbience);
    }

    /// <summary>A pupil on a chair behind a desk; the desk is placed after the pupil so it hides the legs.</summary>
    private static void Seat(LevelStage s, string who, float x)
    {
        s.Prop(who + "Chair", ArtKit.Props.SchoolChair, x: x - 0.02f, y: Row, scale: Big);
        if (who == "cheater") s.Culprit(who, CharacterLooks.ExamCheater, x: x, y: Row, animation: Sit, face: Expression.Scared, scale: Big);
        else s.Actor(who, Swot, x: x, y: Row, animation: Sit, face: Expression.Happy, scale: Big);
        s.Prop(who + "Desk", ArtKit.Props.SchoolDesk, x: x + DeskAhead, y: Row, scale: Big * 1.2f);
    }

    /// <summary>The teacher reads on: the newspaper gives a little shake now and then as a page is straightened.</summary>
    private static void Reading(LevelTimeline t, float from, float to)
    {
        for (float at = from; at + 2f <= to; at += 2f)
            t.Rotate("newspaper", at + 1.2f, at + 1.35f, 3f, Ease.OutQuad).Rotate("newspaper", at + 1.35f, at + 1.6f, 0f, Ease.OutBack);
    }

    /// <summary>She cranes a little further and back again, eyes on his paper.</summary>
    private static void Peek(LevelTimeline t, float from, float to)
    {
        for (float at = from; at + 1f <= to; at += 1f)
            t.Rotate("cheater", at, at + 0.5f, -24f, Ease.InOutSine).Rotate("cheater", at + 0.5f, at + 1f, -20f, Ease.InOutSine);
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
