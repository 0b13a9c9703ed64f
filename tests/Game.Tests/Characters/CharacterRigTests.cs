/*
 * Checks that the humanoid rig, its skins, expressions and animations fit together for the
 * character looks, and that the character factory and sheet renderer produce usable results. The
 * tests generally take a look, build a skeleton from the rig data for its age, apply the skin made
 * from the look, and then inspect slots or bones. Theories run once per look name, while the
 * remaining tests pick one look or walk the age groups. Most need no running engine; the factory
 * test starts a headless host to let animations play.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Hosting;
using SkiaSharp;
using Tavrel.Content.Characters;

namespace Glimward.Game.Tests.Characters;

[Collection("Game")]
public sealed class CharacterRigTests
{
    /// <summary>
    /// Feeds the theories with names only, which keeps each test case readable in the results; Look
    /// turns the name back into its look.
    /// </summary>
    public static TheoryData<string> Looks()
    {
        var d = new TheoryData<string>();
        foreach (var (name, _) in CharacterLooks.All) d.Add(name);
        return d;
    }

    /// <summary>
    /// First throws on an unknown name, so a wrong name fails the test instead of yielding an empty
    /// look.
    /// </summary>
    private static CharacterLook Look(string name) => CharacterLooks.All.First(p => p.Name == name).Look;

    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryLookDressesTheRigAndEveryAnimationPosesIt(string name)
    {
        var look = Look(name);
        var data = HumanoidRig.Data(look.Age);
        var skeleton = new Skeleton(data);
        // The skin has to be applied before attachments are checked, because the optional and
        // mandatory parts are filled from it.
        skeleton.SetSkin(HumanoidRig.SkinOf(look));
        // every attachment of the look sits in a slot of the rig, and the mandatory body parts show
        foreach (var (slot, _, _, _, _) in HumanoidRig.Attachments(look)) Assert.NotNull(data.FindSlot(slot));
        foreach (var part in new[] { "head", "torso", "eyes", "mouth", "hand_front", "foot_back" })
            Assert.NotNull(skeleton.FindSlot(part)!.Attachment);
        // animations key only the rig's bones and slots (the builder would throw otherwise) and keep the pose finite
        Assert.Equal(HumanoidAnimations.Names, data.Animations.Select(a => a.Name));
        // Each animation is sampled at its start, at 37 percent and at its end. The skeleton is
        // not reset in between, so every pose is applied on top of what the previous sample left
        // behind.
        foreach (var a in data.Animations)
            foreach (var t in new[] { 0f, 0.37f, 1f })
            {
                a.Apply(skeleton, a.Duration * t);
                // World positions are derived from the local pose, so they must be recomputed
                // after Apply before they are read.
                skeleton.UpdateWorldTransform();
                Assert.All(skeleton.Bones, b => Assert.True(float.IsFinite(b.WorldX) && float.IsFinite(b.WorldY), $"{a.Name} {b.Name}"));
            }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryExpressionResolvesForEveryLook(string name)
    {
        var look = Look(name);
        var skeleton = new Skeleton(HumanoidRig.Data(look.Age));
        skeleton.SetSkin(HumanoidRig.SkinOf(look));
        foreach (var e in Enum.GetValues<Expression>())
        {
            HumanoidRig.SetExpression(skeleton, e);
            // The expected part names come from the same table for each expression, and the
            // attachment name is the slot name, a slash and the part. A missing attachment gives
            // null and fails the comparison.
            var (eyes, brows, mouth) = FaceParts.Of(e);
            Assert.Equal("eyes/" + eyes, skeleton.FindSlot("eyes")!.Attachment?.Name);
            Assert.Equal("brows/" + brows, skeleton.FindSlot("brows")!.Attachment?.Name);
            Assert.Equal("mouth/" + mouth, skeleton.FindSlot("mouth")!.Attachment?.Name);
        }
    }

    /// <summary>
    /// Animations are addressed by position, so inserting or reordering one would change what an
    /// existing number plays. Positions 0, 5 and 7 are pinned by name, and the count must match the
    /// name list for each age.
    /// </summary>
    [Fact]
    public void AnimationNumbersTheLevelsPlayMeanTheSameForEveryAge()
    {
        foreach (var age in Enum.GetValues<AgeGroup>())
        {
            var data = HumanoidRig.Data(age);
            Assert.Equal("idle", data.Animations[0].Name);
            Assert.Equal("panic", data.Animations[5].Name);
            Assert.Equal("walk", data.Animations[7].Name);
            Assert.Equal(HumanoidAnimations.Names.Length, data.Animations.Count);
        }
    }

    [Fact]
    public void LoopsEndWhereTheyStart()
    {
        var data = HumanoidRig.Data(AgeGroup.Adult);
        // Two skeletons over the same data hold the first and the last pose side by side.
        var a = new Skeleton(data);
        var b = new Skeleton(data);
        for (int i = 0; i < data.Animations.Count; i++)
        {
            if (!HumanoidAnimations.Loops(i)) continue;
            var anim = data.Animations[i];
            // Both start from the setup pose, since otherwise bones the current animation does not
            // key would keep values from an earlier loop and differ for the wrong reason.
            a.SetToSetupPose();
            b.SetToSetupPose();
            anim.Apply(a, 0f);
            anim.Apply(b, anim.Duration);
            for (int k = 0; k < a.Bones.Count; k++)
            {
                // Angles are compared as plain numbers, so a loop that ends a full turn further
                // on, at 360 instead of 0, fails although it looks the same.
                Assert.True(MathF.Abs(a.Bones[k].Rotation - b.Bones[k].Rotation) < 0.01f, $"{anim.Name} {a.Bones[k].Name} rotation");
                Assert.True(MathF.Abs(a.Bones[k].Y - b.Bones[k].Y) < 0.001f, $"{anim.Name} {a.Bones[k].Name} y");
            }
        }
    }

    [Fact]
    public void OptionalPartsNeverFallBackToTheDefaultSkin()
    {
        var look = CharacterLooks.Grandpa; // bald, no hat, no skirt
        var skeleton = new Skeleton(HumanoidRig.Data(look.Age));
        skeleton.SetSkin(HumanoidRig.SkinOf(look));
        foreach (var slot in new[] { "hair_front", "hair_back", "hat", "skirt", "mask", "bag", "beard" })
            Assert.Null(skeleton.FindSlot(slot)!.Attachment);
        Assert.NotNull(skeleton.FindSlot("prop")!.Attachment); // the cane
        // The empty with expression makes an equal copy, so getting the same skin object back
        // shows that skins are shared by the look's value.
        Assert.Same(HumanoidRig.SkinOf(look), HumanoidRig.SkinOf(look with { }));
    }

    [Fact]
    public void FactoryBuildsAPlayingCharacterAndATemplate()
    {
        using var host = new HeadlessHost();
        // Checks the explicitly given expression and animation straight after creation, before any
        // frame has run.
        var sa = Tavrel.Content.Characters.Characters.Create(CharacterLooks.Thief, null, HumanoidAnimations.Smug, expression: Expression.Smug);
        Assert.Equal("smug", sa.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.Equal("eyes/smug", sa.Skeleton.FindSlot("eyes")!.Attachment!.Name);
        var go = Tavrel.Content.Characters.Characters.Template(CharacterLooks.Kid, "Kid", HumanoidAnimations.Walk).Instantiate();
        var walker = go.GetComponent<SkeletonAnimation>()!;
        host.RunFor(0.5f);
        Assert.Equal("walk", walker.AnimationState.GetCurrent(0)!.Animation.Name);
        // The kid must use the child rig, which shows that the template picks the data by the
        // look's age.
        Assert.Equal(HumanoidRig.Data(AgeGroup.Child), walker.SkeletonData);
    }

    [Fact]
    public void SheetsDrawSomething()
    {
        // With the variable set, the test renders all sheets into that directory for viewing and
        // returns without checking pixels.
        var dir = Environment.GetEnvironmentVariable("GLIMWARD_CHAR_SHEETS");
        if (dir is not null) { CharacterSheet.RenderAll(dir); return; }
        // A fresh GUID in the name keeps runs at the same time from writing to the same file.
        var file = Path.Combine(Path.GetTempPath(), $"chars-{Guid.NewGuid():N}.png");
        try
        {
            CharacterSheet.Grid(file, new[] { (CharacterLooks.Punk, HumanoidAnimations.Walk, 0.3f, (Expression?)null) }, 1, 0.5f);
            using var bmp = SKBitmap.Decode(file);
            int inked = 0;
            // Looks at every fourth pixel in both directions, one in sixteen, and counts those
            // with a red value below 120. More than 50 hits therefore stands for roughly 800 dark
            // pixels.
            for (int y = 0; y < bmp.Height; y += 4)
                for (int x = 0; x < bmp.Width; x += 4)
                    if (bmp.GetPixel(x, y).Red < 120) inked++;
            Assert.True(inked > 50, $"only {inked} dark samples");
        }
        finally { File.Delete(file); }
    }
}
