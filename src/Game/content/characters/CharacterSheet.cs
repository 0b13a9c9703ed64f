/*
 * Renders grids of posed characters to PNG files. RenderAll builds lists of cells and passes each
 * list to Grid, which creates one surface, and for each cell draws a ground shadow, gets a
 * skeleton from Pose and paints it with Draw. Pose must finish with the world transforms updated,
 * because Draw reads the bone matrices as they stand. Canvas y runs down and skeleton y runs up,
 * so Draw flips between the two.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using SkiaSharp;

namespace Tavrel.Content.Characters;

/// <summary>
/// Contact sheets of the characters for review: every preset look, every expression, every standard animation at
/// a few moments. Poses come from the real rig and runtime; drawing is SkiaSharp straight into PNG files.
/// </summary>
public static class CharacterSheet
{
    /// <summary>
    /// Canvas pixels per skeleton unit at scale 1; Grid multiplies it by the sheet's scale.
    /// </summary>
    private const float Px = 100f;

    public static IReadOnlyList<string> RenderAll(string dir, float scale = 0.7f)
    {
        Directory.CreateDirectory(dir);
        var files = new List<string>
        {
            Grid(Path.Combine(dir, "looks.png"), CharacterLooks.All.Select(p => (p.Look, HumanoidAnimations.Idle, 0f, (Expression?)null)).ToList(), 8, scale),
            Grid(Path.Combine(dir, "expressions.png"), Enum.GetValues<Expression>()
                .SelectMany(e => new[] { CharacterLooks.Thief, CharacterLooks.OldLady, CharacterLooks.Kid }
                    .Select(l => (l, HumanoidAnimations.Idle, 0f, (Expression?)e))).ToList(), 6, scale),
        };
        // The scale is fixed at 1.3 here, so the caller's scale does not affect this sheet.
        files.Add(Grid(Path.Combine(dir, "closeup.png"), new[] { CharacterLooks.Thief, CharacterLooks.OldLady, CharacterLooks.Punk, CharacterLooks.Student, CharacterLooks.Kid }
            .Select(l => (l, HumanoidAnimations.Idle, 0f, (Expression?)null)).ToList(), 5, 1.3f));
        var look = CharacterLooks.Businessman;
        var frames = new List<(CharacterLook, int, float, Expression?)>();
        // The index into Names also selects the animation in Pose, so both lists need the same
        // order. Five moments per animation in ten columns put two animations on each row, with
        // the two looks alternating.
        for (int i = 0; i < HumanoidAnimations.Names.Length; i++)
            foreach (var f in new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })
                frames.Add((i % 2 == 0 ? look : CharacterLooks.Student, i, f, null));
        files.Add(Grid(Path.Combine(dir, "animations.png"), frames, 10, scale * 0.8f));
        return files;
    }

    /// <summary>One PNG of cells; each cell is a look posed at a fraction of an animation's length.</summary>
    public static string Grid(string file, IReadOnlyList<(CharacterLook Look, int Animation, float At, Expression? Face)> cells,
        int columns, float scale)
    {
        int cw = (int)(520 * scale), ch = (int)(460 * scale);
        // Rounds up so a part-filled last row still gets space: 11 cells in 5 columns give (11 +
        // 4) / 5 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(cw * columns, ch * rows));
        var c = surface.Canvas;
        c.Clear(new SKColor(0xDD, 0xF4, 0xFF));
        for (int i = 0; i < cells.Count; i++)
        {
            var (look, anim, at, face) = cells[i];
            // The feet stand 55 % across the cell and 10 % above its bottom. At scale 0.5 a cell
            // is 260 by 230, so cell 7 of a six-column sheet (column 1, row 1) has its feet at
            // (403, 437).
            float ox = (i % columns) * cw + cw * 0.55f, oy = (i / columns + 1) * ch - ch * 0.1f;
            DrawGround(c, ox, oy, scale);
            Draw(c, Pose(look, anim, at, face), ox, oy, scale * Px);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }

    public static Skeleton Pose(CharacterLook look, int animation, float at, Expression? face)
    {
        var data = HumanoidRig.Data(look.Age);
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(HumanoidRig.SkinOf(look));
        if (face is { } e) HumanoidRig.SetExpression(skeleton, e);
        var a = data.Animations[animation];
        // The moment is a fraction of the animation's length: 0 is its start and 1 its end.
        a.Apply(skeleton, a.Duration * at);
        // Set again after the animation is applied, so that the requested face wins over any face
        // attachment the animation sets.
        if (face is { } e2) HumanoidRig.SetExpression(skeleton, e2);
        skeleton.UpdateWorldTransform();
        return skeleton;
    }

    /// <summary>Draws a posed skeleton with its feet at (ox, oy), <paramref name="pxPerUnit"/> canvas pixels per unit.</summary>
    public static void Draw(SKCanvas c, Skeleton skeleton, float ox, float oy, float pxPerUnit)
    {
        // Scales units to pixels, flips y and moves the origin to the feet: a point 2 units up
        // lands at oy - 2 * pxPerUnit.
        var toCanvas = new Matrix4x4(pxPerUnit, 0, 0, 0, 0, -pxPerUnit, 0, 0, 0, 0, 1, 0, ox, oy, 0, 1);
        foreach (var slot in skeleton.DrawOrder)
        {
            if (slot.Attachment is not SpriteAttachment att) continue;
            var s = att.Sprite;
            float sx = att.Width / s.Width, sy = att.Height / s.Height;
            // sprite pixels (y down) → attachment space (pivot at the origin, y up)
            var fromSprite = new Matrix4x4(sx, 0, 0, 0, 0, -sy, 0, 0, 0, 0, 1, 0,
                -s.Pivot.X * att.Width, (1 - s.Pivot.Y) * att.Height, 0, 1);
            // System.Numerics transforms row vectors, so the leftmost matrix acts first: sprite
            // pixels, attachment, bone, world, canvas.
            var m = fromSprite * att.LocalMatrix * slot.Bone.WorldMatrix * toCanvas;
            c.Save();
            // SKMatrix takes its values row by row for column vectors, hence the swapped M21 and
            // M12 and the translation in third place. PreConcat keeps a transform the caller
            // already set on the canvas.
            c.SetMatrix(c.TotalMatrix.PreConcat(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1)));
            var tint = slot.Color * att.Color;
            bool tinted = tint != Color.White;
            if (tinted)
            {
                var (r, g, b, al) = tint.ToBytes();
                using var p = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(r, g, b, al), SKBlendMode.Modulate) };
                // The sprite is painted into a layer, and its pixels are multiplied by the tint
                // when the layer is restored. This pushes a second canvas state, which is why a
                // tinted slot needs two Restore calls below.
                c.SaveLayer(p);
            }
            // The matrix is already set, so this rectangle is in sprite pixels and cuts off
            // strokes that run past the sprite's edge.
            c.ClipRect(new SKRect(0, 0, s.Width, s.Height));
            s.Draw(c);
            if (tinted) c.Restore();
            c.Restore();
        }
    }

    private static void DrawGround(SKCanvas c, float ox, float oy, float scale)
    {
        // The blur stays at 6 while the oval grows with scale, so the shadow's edge looks
        // relatively softer on small sheets.
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 50), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        c.DrawOval(ox, oy, 70 * scale, 14 * scale, p);
    }
}
