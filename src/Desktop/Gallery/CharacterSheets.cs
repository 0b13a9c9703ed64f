/*
 * Builds character pages from the look lists, the Expression values and the animation names, so
 * new entries appear without edits here. Each sheet carries a callback that calls Place once per
 * cell, in reading order. Place takes the next cell from the grid, creates the character, scales
 * it to fit and stops it at the wanted moment.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Tavrel.Content.Characters;

namespace Glimward.Desktop.Gallery;

/// <summary>Gallery pages of the characters: every look, every expression, every standard animation over time.</summary>
public static class CharacterSheets
{
    /// <summary>
    /// Height in world units that a figure at scale 1 is taken to need; Place allows 0.6 of it for
    /// the width.
    /// </summary>
    private const float FigureHeight = 3.6f;
    private static readonly float[] Moments = { 0f, 0.25f, 0.5f, 0.75f, 1f };

    public static IEnumerable<GallerySheet> All()
    {
        var looks = CharacterLooks.All;
        // Adding 3 before dividing by 4 rounds the rows up: 9 looks need 3 rows, not 2.
        yield return new GallerySheet("characters-looks", 4, (looks.Count + 3) / 4, grid =>
        {
            foreach (var (name, look) in looks) Place(grid, name, look, HumanoidAnimations.Idle, 0.3f, null);
        });

        var chapter2 = CharacterLooks.Chapter2;
        yield return new GallerySheet("characters-chapter2", 3, (chapter2.Count + 2) / 3, grid =>
        {
            foreach (var (name, look) in chapter2) Place(grid, name, look, HumanoidAnimations.Idle, 0.3f, Expression.Smug);
        });
        yield return new GallerySheet("characters-looks-chapter4", 4, (CharacterLooks.Chapter4.Count + 3) / 4, grid =>
        {
            foreach (var (name, look) in CharacterLooks.Chapter4) Place(grid, name, look, HumanoidAnimations.Idle, 0.3f, null);
        });
        var chapter3 = CharacterLooks.Chapter3;
        yield return new GallerySheet("characters-looks-chapter3", 4, (chapter3.Count + 3) / 4, grid =>
        {
            foreach (var (name, look) in chapter3) Place(grid, name, look, HumanoidAnimations.Idle, 0.3f, null);
        });

        var expressions = Enum.GetValues<Expression>();
        // Math.Min keeps the picks inside a short list, where the same look may then repeat; the
        // list needs at least one entry.
        var faces = new[] { looks[0], looks[Math.Min(6, looks.Count - 1)], looks[Math.Min(9, looks.Count - 1)] };
        yield return new GallerySheet("characters-expressions", 5, (expressions.Length * faces.Length + 4) / 5, grid =>
        {
            foreach (var (name, look) in faces)
                foreach (var e in expressions) Place(grid, $"{name} {e}", look, HumanoidAnimations.Idle, 0f, e);
        });

        // One page per five animations, each shown at five moments of its length.
        var names = HumanoidAnimations.Names;
        var model = looks[Math.Min(6, looks.Count - 1)].Look;
        for (int first = 0; first < names.Length; first += 5)
        {
            // The callback may run after the loop has moved on, and a for variable is shared by
            // all its closures, so each page captures its own copy. With 12 names the pages start
            // at 0, 5 and 10 and hold 5, 5 and 2 rows.
            int start = first;
            int count = Math.Min(5, names.Length - start);
            yield return new GallerySheet($"characters-animations-{start / 5 + 1}", Moments.Length, count, grid =>
            {
                for (int a = start; a < start + count; a++)
                    foreach (var m in Moments) Place(grid, $"{a} {names[a]} {m:0.##}", model, a, m, null);
            });
        }
    }

    /// <summary>A character frozen at a fraction of an animation, feet on the bottom of its cell.</summary>
    private static void Place(GalleryGrid grid, string caption, CharacterLook look, int animation, float moment,
        Expression? expression)
    {
        var (centre, area) = grid.Next(caption);
        var sa = Characters.Create(look, null, animation, loop: HumanoidAnimations.Loops(animation), expression: expression);
        // The tighter direction wins. On a 5 × 5 page the area is 1.944 × 3.0, so height gives
        // 0.833, width gives 0.9, and 0.833 is used.
        float scale = MathF.Min(area.Y / FigureHeight, area.X / (FigureHeight * 0.6f));
        float feet = centre.Y - area.Y * 0.5f;
        sa.Transform.LocalScale = new Vector3(scale, scale, 1f);
        sa.Transform.Position = new Vector3(centre.X, feet + area.Y * 0.04f, 0f);
        var entry = sa.AnimationState.GetCurrent(0);
        // The factor 0.999 keeps moment 1 just short of the end, 1.998 s of a 2 s animation,
        // instead of on the point where a loop starts over.
        if (entry is not null) entry.TrackTime = entry.Animation.Duration * moment * 0.999f;
        sa.TimeScale = 0f;
    }
}
