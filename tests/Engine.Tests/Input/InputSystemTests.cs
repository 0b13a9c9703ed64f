/*
 * Checks the path from raw pointer and key input to finger events, button states and world
 * positions. Tests feed input through the host's pointer or straight into the input system, and
 * Step turns what was fed into the state of that frame, so queries and events are checked after
 * stepping. The projection converts between screen and world points and can be swapped. The UI
 * test uses a fixture with a canvas to see which elements a finger landed on.
 */
using System.Numerics;
using Glimward.Engine.Hosting;
using Glimward.Engine.Input;
using Glimward.Engine.Tests.UI;

namespace Glimward.Engine.Tests.Input;

public class InputSystemTests
{
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(0f, 0f, -5.4f, -9.6f)]
    [InlineData(1080f, 1920f, 5.4f, 9.6f)]
    [InlineData(640f, 960f, 1f, 0f)]
    public void Reference_screen_maps_to_the_camera_view(float sx, float sy, float wx, float wy)
    {
        // World values follow from (screen - centre) / 100 with the centre at (540, 960): x 640
        // gives 1, and x 0 gives -5.4. The way back is checked with fewer decimals because its
        // values are a hundred times larger.
        var p = new ReferenceScreenProjection();
        var world = p.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
        Assert.Equal(0f, world.Z);
        var back = p.WorldToScreen(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void A_finger_goes_down_updates_every_frame_and_goes_up()
    {
        using var host = new HeadlessHost();
        var input = host.World.Input;
        var log = new List<string>();
        input.FingerDown += f => log.Add($"down {f.ScreenPosition} frame {host.World.Clock.FrameCount}");
        input.FingerUpdate += f => log.Add($"update {f.ScreenPosition}");
        input.FingerUp += f => log.Add($"up {f.ScreenPosition} start {f.StartScreenPosition}");

        host.Pointer.Down(new Vector2(100, 200));
        host.Step();
        Assert.True(input.GetMouseButtonDown(0));
        Assert.True(input.GetMouseButton(0));
        var finger = input.GetFinger(0);
        // (100 - 540) / 100 = -4.4 and (200 - 960) / 100 = -7.6. The finger object is kept and
        // read again in later frames, so it must be updated in place.
        Assert.Equal(new Vector3(-4.4f, -7.6f, 0f), finger.WorldPosition, new Vector3Comparer());

        host.Step();
        Assert.False(input.GetMouseButtonDown(0));
        host.Pointer.Move(new Vector2(150, 200));
        host.Step();
        Assert.Equal(new Vector2(50, 0), finger.ScreenDelta);
        // The finger went down in frame 1 and this is frame 3, so its age is two frames; the frame
        // of the press counts as zero.
        Assert.Equal(2 * HeadlessHost.FrameSeconds, finger.Age, 4);

        host.Pointer.Up();
        host.Step();
        Assert.True(input.GetMouseButtonUp(0));
        Assert.False(input.GetMouseButton(0));
        host.Step();

        // The frame of the press raises both down and update, while the frame of the release
        // raises up without an update. The last Step adds nothing, since no finger is down.
        Assert.Equal(new[]
        {
            "down <100, 200> frame 1", "update <100, 200>", "update <100, 200>", "update <150, 200>",
            "up <150, 200> start <100, 200>",
        }, log);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_still_seen()
    {
        using var host = new HeadlessHost();
        var input = host.World.Input;
        int downs = 0, ups = 0;
        input.FingerDown += _ => downs++;
        input.FingerUp += _ => ups++;
        // Both changes arrive before any Step, so keeping just the latest pointer state would lose
        // the tap; one frame has to report the press and the release together.
        input.FeedPointer(new Vector2(10, 10), true);
        input.FeedPointer(new Vector2(10, 10), false);
        host.PressKey(KeyCode.K);
        host.Step();
        Assert.Equal((1, 1), (downs, ups));
        Assert.True(input.GetKeyDown(KeyCode.K));
        Assert.True(input.AnyKeyDown);
        Assert.False(input.GetKeyDown(KeyCode.P));
        // Down states last a single frame, so the next one must clear the key.
        host.Step();
        Assert.False(input.GetKeyDown(KeyCode.K));
    }

    [Fact]
    public void Held_keys_report_down_once_then_held_then_up()
    {
        using var host = new HeadlessHost();
        var input = host.World.Input;
        // FeedKey sets a state that holds until the opposite is fed, unlike PressKey, which needs
        // no release call.
        input.FeedKey(KeyCode.Escape, true);
        host.Step();
        Assert.True(input.GetKeyDown(KeyCode.Escape) && input.GetKey(KeyCode.Escape));
        host.Step();
        Assert.False(input.GetKeyDown(KeyCode.Escape));
        Assert.True(input.GetKey(KeyCode.Escape));
        input.FeedKey(KeyCode.Escape, false);
        host.Step();
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void The_projection_can_be_replaced_and_world_points_follow_it()
    {
        using var host = new HeadlessHost();
        var input = host.World.Input;
        input.Projection = new ReferenceScreenProjection { CameraCenter = new Vector2(10, 0) };
        // Comes after the projection is replaced. With the view centred on x 10, world x 11 lies
        // one unit right of the middle, and both the finger and the pointer must report it as 11.
        host.Pointer.DownWorld(new Vector3(11, 2, 0));
        host.Step();
        var f = input.GetFinger(0);
        Assert.Equal(11f, f.WorldPosition.X, 3);
        Assert.Equal(2f, f.WorldPosition.Y, 3);
        Assert.Equal(11f, input.PointerWorld.X, 3);
    }

    [Fact]
    public void A_finger_records_the_ui_under_it_when_it_went_down()
    {
        using var ui = new UIFixture();
        var bg = UIFixture.Box("Bg", ui.Canvas.Transform, 0, 0, 1080, 1920);
        UIFixture.Box("Button", ui.Canvas.Transform, 0, 0, 100, 100);
        string? topAtDown = null;
        // The hit list is indexed only when the finger started over UI, as it could otherwise be
        // empty. Its first entry is the topmost element.
        ui.Host.World.Input.FingerDown += f => topAtDown = f.StartedOverUI ? f.UIHitsAtDown[0].GameObject.Name : null;

        // The point (300, 300) is outside the 100 by 100 button, so the background alone is hit;
        // (0, 0) is inside both and lists two hits with the button first.
        ui.Host.Pointer.Tap(UIFixture.Screen(300, 300));
        Assert.Equal("Bg", topAtDown);
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal("Button", topAtDown);
        Assert.Equal(2, ui.Host.World.Input.GetFinger(0).UIHitsAtDown.Count);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Closeness within a tolerance gives no matching hash, so a constant keeps the rule that
        /// equal values have equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
