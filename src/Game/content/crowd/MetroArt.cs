/*
 * Draws the metro pictures and keeps the measurements that MetroStation needs to place them. The
 * shell and interior methods share the train's local units and turn them into pixels through Px
 * and Py, so both pictures have the same size and line up when placed at PictureCentre. The door
 * and bomb are drawn in their own pixels. Each sprite is created on first access through its
 * property and then reused.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Crowd;

/// <summary>
/// Pictures of the metro level: the two-car train as an outer shell with see-through windows and a lit interior
/// behind it (passengers ride between the two), its sliding doors, and the ticking bomb. 100 pixels per world unit;
/// the train's local origin is the first door on the rail line.
/// </summary>
public static class MetroArt
{
    /// <summary>
    /// Two cars and the gap make 2 * 8.2 + 0.4 = 16.8 units, which is the picture width W of 1680
    /// pixels. W and H are plain numbers, so they must be changed together with these.
    /// </summary>
    public const float CarLength = 8.2f, CarGap = 0.4f, TrainHeight = 3.6f;
    /// <summary>Left end of the train and the second door, in the train's local units.</summary>
    public const float TrainLeft = -1.2f, SecondDoor = CarLength + CarGap;
    /// <summary>
    /// The door picture's 130 by 270 pixels are this width and height times 100; keep them equal or
    /// the door won't fill its opening.
    /// </summary>
    public const float DoorWidth = 1.3f, DoorHeight = 2.7f, DoorBottom = 0.45f;
    private const int W = 1680, H = 360;

    private static readonly SKColor Body = Palette.Hex("#F4F6FA"), Stripe = Palette.Hex("#3FA9F5"), Trim = Palette.Hex("#E5484D");

    private static readonly Lazy<Sprite> _shell = new(() => new Sprite("metro/train_shell", W, H, Shell));
    private static readonly Lazy<Sprite> _interior = new(() => new Sprite("metro/train_interior", W, H, Interior));
    private static readonly Lazy<Sprite> _door = new(() => new Sprite("metro/door", 130, 270, Door));
    private static readonly Lazy<Sprite> _bomb = new(() => new Sprite("metro/bomb", 220, 200, Bomb));

    public static Sprite TrainShell => _shell.Value;
    public static Sprite TrainInterior => _interior.Value;
    public static Sprite DoorSprite => _door.Value;
    public static Sprite BombSprite => _bomb.Value;
    /// <summary>
    /// Reading this list creates whichever of the four sprites don't exist yet.
    /// </summary>
    public static IReadOnlyList<Sprite> All => [TrainShell, TrainInterior, DoorSprite, BombSprite];

    /// <summary>Centre of the train pictures in the train's local units.</summary>
    public static Vector2 PictureCentre => new(TrainLeft + W / 200f, H / 200f);

    /// <summary>
    /// Converts local units to picture pixels: local 0, the first door's centre, lands at pixel
    /// 120.
    /// </summary>
    private static float Px(float localX) => (localX - TrainLeft) * 100f;
    /// <summary>
    /// Local y grows upwards and pixel y downwards, so the rail line at 0 becomes 360 and the
    /// doorway's sill at 0.45 becomes 315.
    /// </summary>
    private static float Py(float localY) => H - localY * 100f;

    /// <summary>
    /// The left ends of the cars, -1.2 and 7.4. Adding the 1.2 used in Shell gives door centres at
    /// 0 and 8.6, the second being SecondDoor.
    /// </summary>
    private static IEnumerable<float> CarStarts() { yield return TrainLeft; yield return TrainLeft + CarLength + CarGap; }

    private static void Shell(SKCanvas c)
    {
        foreach (float x0 in CarStarts())
        {
            float left = Px(x0), right = Px(x0 + CarLength);
            using var body = ArtShapes.RoundRect(left + 4, 8, right - left - 8, H - 26, 46, 18);
            // Collects the three windows and the doorway in one path, so that they can be cut out
            // of the body in one step and outlined with the same path afterwards.
            using var holes = new SKPath();
            float door = x0 + 1.2f;
            foreach (float wx in new[] { door + 1.2f, door + 3.2f, door + 5.2f })
                holes.AddRoundRect(new SKRoundRect(new SKRect(Px(wx), Py(2.75f), Px(wx + 1.6f), Py(1.15f)), 18, 18));
            holes.AddRoundRect(new SKRoundRect(new SKRect(Px(door - DoorWidth / 2), Py(DoorBottom + DoorHeight), Px(door + DoorWidth / 2), Py(DoorBottom)), 10, 10));
            using var shell = body.Op(holes, SKPathOp.Difference);
            ArtPen.Shape(c, shell, Body, 0.1f, false, 6f, Palette.Hex("#3A4656"));
            using (var stripe = ArtPen.Fill(Stripe))
            {
                c.Save();
                // The blue stripe spans heights 0.7 to 1.0 and so would cross the open doorway;
                // clipping to the cut shell keeps it off the hole. Restore must follow, or the
                // clip would also cut the wheels.
                c.ClipPath(shell, SKClipOperation.Intersect, true);
                c.DrawRect(left, Py(1.0f), right - left, 30, stripe);
                using var red = ArtPen.Fill(Trim);
                c.DrawRect(left, Py(0.45f), right - left, 14, red);
                c.Restore();
            }
            using (var edge = ArtPen.Stroke(Palette.Hex("#3A4656"), 5f))
                foreach (var contour in new[] { holes }) c.DrawPath(contour, edge);
            using var wheelInk = ArtPen.Fill(Palette.Steel);
            foreach (float wx in new[] { x0 + 1.2f, x0 + 2.2f, x0 + CarLength - 2.2f, x0 + CarLength - 1.2f })
            {
                using var wheel = ArtShapes.Circle(Px(wx), H - 22, 20);
                ArtPen.Shape(c, wheel, Palette.Steel, 0.2f, true, 4f);
            }
        }
        // Drawn after both cars so that it overlaps their ends: it covers pixels 814 to 866, while
        // the bodies stop at 816 and resume at 864.
        using var coupling = ArtShapes.RoundRect(Px(TrainLeft + CarLength) - 6, Py(0.8f), CarGap * 100 + 12, 26, 8);
        ArtPen.Shape(c, coupling, Palette.Steel, 0.1f, false, 4f);
        // The lamp sits on the left end because the train travels to the left, from ArriveFrom
        // down to LeaveTo in MetroStation.
        using var light = ArtShapes.Circle(12 + 26, Py(0.9f), 16);
        ArtPen.Shape(c, light, Palette.Hex("#FFF3A0"), 0.1f, true, 4f);
    }

    private static void Interior(SKCanvas c)
    {
        foreach (float x0 in CarStarts())
        {
            // The inset of 20 pixels keeps the room's side walls behind the shell, whose body is
            // inset by just 4.
            float left = Px(x0) + 20, right = Px(x0 + CarLength) - 20;
            ArtPen.VerticalGradient(c, new SKRect(left, 30, right, H - 40), Palette.Hex("#FFF3D6"), Palette.Hex("#E8D8B8"));
            using var floor = ArtPen.Fill(Palette.Hex("#8E99A8"));
            c.DrawRect(left, Py(DoorBottom + 0.1f), right - left, 40, floor);
            using var seat = ArtPen.Fill(Palette.Hex("#3FA9F5"));
            // Gives three seats per car, starting 2.4, 4.4 and 6.4 units from its left end, the
            // same positions as the left edges of the windows.
            for (float sx = x0 + 2.4f; sx < x0 + CarLength - 0.8f; sx += 2f)
            {
                using var s = ArtShapes.RoundRect(Px(sx), Py(1.05f), 110, 50, 14);
                ArtPen.Shape(c, s, Palette.Hex("#3FA9F5"), 0.15f, false, 4f);
            }
            using var rail = ArtPen.Stroke(Palette.Metal, 8f);
            c.DrawLine(left + 10, Py(3.0f), right - 10, Py(3.0f), rail);
            using var lamp = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.8f));
            for (float lx = left + 80; lx < right - 60; lx += 180) c.DrawRect(lx, 36, 100, 14, lamp);
        }
    }

    private static void Door(SKCanvas c)
    {
        // Both leaves are in one picture, at pixels 4 to 64 and 66 to 126, so a door is shown or
        // removed as a whole.
        for (int k = 0; k < 2; k++)
        {
            using var leaf = ArtShapes.RoundRect(4 + k * 62, 4, 60, 262, 10);
            ArtPen.Shape(c, leaf, Palette.Hex("#D7DEE7"), 0.14f, false, 4f, Palette.Hex("#3A4656"));
            using var glass = ArtShapes.RoundRect(14 + k * 62, 30, 40, 110, 8);
            ArtPen.Shape(c, glass, Palette.Glass, 0.1f, true, 3f);
        }
    }

    private static void Bomb(SKCanvas c)
    {
        for (int k = 0; k < 3; k++)
        {
            using var stick = ArtShapes.RoundRect(30 + k * 54, 60, 50, 130, 14);
            ArtPen.Shape(c, stick, Palette.Punish, 0.16f, true, 5f);
        }
        using var strap = ArtShapes.RoundRect(22, 110, 176, 24, 6);
        ArtPen.Shape(c, strap, Palette.Steel, 0.1f, false, 4f);
        using var clock = ArtShapes.RoundRect(58, 8, 104, 66, 12);
        ArtPen.Shape(c, clock, Palette.Steel, 0.1f, false, 5f, Palette.Hex("#111111"));
        // The screen is left blank for the countdown text that MetroStation lays over it. Its
        // centre is (110, 41), 59 pixels above the picture's centre, so moving it means moving
        // that text too.
        using var screen = ArtShapes.RoundRect(68, 18, 84, 46, 6);
        using (var ink = ArtPen.Fill(Palette.Hex("#2A0A0A"))) c.DrawPath(screen, ink);
        using var wire = ArtPen.Stroke(Palette.Hex("#FFD54A"), 5f);
        c.DrawLine(62, 70, 40, 96, wire);
        using var wire2 = ArtPen.Stroke(Palette.Hex("#3FA9F5"), 5f);
        c.DrawLine(158, 70, 184, 96, wire2);
    }
}
