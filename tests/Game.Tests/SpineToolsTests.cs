/*
 * Tests the helpers that switch, time and recolour skeleton animations, for world objects and for
 * UI graphics. All tests share one small skeleton whose four animations have different lengths, so
 * a length alone tells which number was picked. Each test opens its own HeadlessHost before making
 * objects and advances time with RunFor. World and UI differ in one point that the duration tests
 * pin down: the number passed means an animation for the first and a track for the second.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class SpineToolsTests
{
    /// <summary>
    /// The draw callback does nothing, because the tests look at state and not at pixels.
    /// </summary>
    private static readonly Sprite Dot = new("dot", 10, 10, _ => { });

    // Numbers 0..3 last 1, 0.5, 2 and 0.25 s.
    private static readonly SkeletonData Data = BuildData();

    /// <summary>
    /// The order of the Animation calls fixes the numbers used by the tests, so a new animation
    /// belongs at the end.
    /// </summary>
    private static SkeletonData BuildData()
    {
        var b = new SkeletonBuilder("tools");
        b.Bone("body", y: 1f);
        b.SpriteSlot("body", "body", Dot);
        b.Animation("idle", a => a.Rotate("body", (0, 0), (1f, 10)));
        b.Animation("scene", a => a.Translate("body", (0, 0, 0), (0.5f, 0, 1)));
        b.Animation("wait", a => a.Rotate("body", (0, 0), (2f, 5)));
        // Has no keys, so its length has to be given outright.
        b.Animation("react", a => a.Duration(0.25f));
        return b.Build();
    }

    /// <summary>
    /// Passing null names no starting animation, which lets a test count completions from its own
    /// first Switch.
    /// </summary>
    private static SkeletonAnimation World(string? initial = "idle")
    {
        var sa = new GameObject("s").AddComponent<SkeletonAnimation>();
        sa.Loop = true;
        sa.AnimationName = initial;
        sa.SkeletonData = Data;
        return sa;
    }

    private static SkeletonGraphic Ui()
    {
        // The graphic is a UI object and is therefore placed under a canvas.
        var canvas = Canvas.Create();
        var sg = GameObject.CreateUI("g", canvas.Transform).AddComponent<SkeletonGraphic>();
        sg.SkeletonData = Data;
        return sg;
    }

    [Fact]
    public void Default_switch_plays_number_one_once()
    {
        using var host = new HeadlessHost();
        var sa = World();
        var sg = Ui();
        SpineTools.Switch(sa);
        SpineTools.Switch(sg);
        foreach (var state in new[] { sa.AnimationState, sg.AnimationState })
        {
            var entry = state.GetCurrent(0)!;
            Assert.Equal("scene", entry.Animation.Name);
            Assert.False(entry.Loop);
            Assert.Equal(0f, entry.TrackTime);
        }
        int completes = 0;
        sa.AnimationState.Complete += _ => completes++;
        // 2 s is four times the length of "scene", so a looping entry would complete four times
        // instead of once.
        host.RunFor(2f);
        Assert.Equal(1, completes);
        // The bone rests at y 1 and the animation's last key adds 1, which gives 2.
        Assert.Equal(2f, sa.Skeleton.FindBone("body")!.Y, 3); // held at the end
    }

    [Fact]
    public void Switch_zero_looping_loops_until_something_else_is_set()
    {
        using var host = new HeadlessHost();
        var sa = World(initial: null);
        int completes = 0;
        // Counts "idle" alone, since "react" also completes after the later switch.
        sa.AnimationState.Complete += e => { if (e.Animation.Name == "idle") completes++; };
        SpineTools.Switch(sa, 0, true);
        // 3.1 s covers three full rounds of the 1 s animation, with 0.1 s to spare for frame
        // steps.
        host.RunFor(3.1f);
        Assert.Equal(3, completes);
        SpineTools.Switch(sa, 3);
        host.RunFor(2f);
        Assert.Equal(3, completes);
        Assert.Equal("react", sa.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void World_duration_is_the_length_of_number_i_whatever_plays()
    {
        using var host = new HeadlessHost();
        var sa = World();
        // "wait" is playing, yet the lengths below follow the number asked for.
        SpineTools.Switch(sa, 2, true);
        Assert.Equal(new[] { 1f, 0.5f, 2f, 0.25f }, Enumerable.Range(0, 4).Select(i => SpineTools.Duration(sa, i)));
        // Without a number the length is that of number 0, whereas Switch without a number plays
        // number 1.
        Assert.Equal(1f, SpineTools.Duration(sa));
    }

    [Fact]
    public void Ui_duration_follows_what_plays_on_the_track_and_set_time_moves_track_zero()
    {
        using var host = new HeadlessHost();
        var sg = Ui();
        SpineTools.Switch(sg, 2);
        // A second track with a different length shows that the argument of Duration selects a
        // track here: 0 gives 2 s and 1 gives 0.25 s.
        sg.AnimationState.SetAnimation(1, "react", false);
        Assert.Equal(2f, SpineTools.Duration(sg));
        Assert.Equal(0.25f, SpineTools.Duration(sg, 1));
        SpineTools.Switch(sg, 1);
        Assert.Equal(0.5f, SpineTools.Duration(sg));
        host.RunFor(0.2f);
        // After 0.2 s of play the time is set to 0.4 outright, not moved on by 0.4, which would
        // give 0.6.
        SpineTools.SetTime(sg, 0.4f);
        Assert.Equal(0.4f, sg.AnimationState.GetCurrent(0)!.TrackTime);
        // Without a time the track goes back to its start.
        SpineTools.SetTime(sg);
        Assert.Equal(0f, sg.AnimationState.GetCurrent(0)!.TrackTime);
    }

    [Fact]
    public void Material_loaders_return_the_shared_resource_and_shader_switches_are_shared()
    {
        using var host = new HeadlessHost();
        // The materials have to be registered before the loaders can find them by resource name.
        SpineTools.RegisterMaterials();
        var a = World();
        var b = World();
        var grey = SpineTools.GrayScaleMatForSpn(a);
        Assert.Same(Resources.Load<SkeletonMaterial>("ForSpine/GrayScale"), grey);
        Assert.Same(grey, SpineTools.GrayScaleMatForSpn(b));
        // The loaded material has been given the skeleton's data as its texture.
        Assert.Same(Data, grey.MainTexture);
        Assert.Equal(SkeletonShader.GrayscaleVisibleInside, SpineTools.GrayScaleMatForSpnVisibleInside(a).Shader);
        Assert.Equal(SkeletonShader.Colorful, SpineTools.ColorfulMatForSpn(a).Shader);

        SpineTools.SetSpineMaterialGrayscale(a);
        Assert.True(b.SharedMaterial.IsGrayscale); // same data, same shared material
        // Undone through b and read through a, so sharing is shown in both directions.
        SpineTools.SetSpineMaterialColorfulExt(b);
        Assert.False(a.SharedMaterial.IsGrayscale);
        // Turned grey once more so that the last switch has something to change.
        SpineTools.SetSpineMaterialGrayscale(a);
        SpineTools.SetSpineMaterialColorful(a);
        Assert.Equal(SkeletonShader.Colorful, b.SharedMaterial.Shader);
    }
}
