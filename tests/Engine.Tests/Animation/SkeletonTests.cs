/*
 * Checks the skeleton without any animation player: how bone transforms compose, how skins choose
 * attachments and how attachments are named. Each test builds data from TestRig, adding skins or
 * drawings where needed, and works on a Skeleton made from it. A slot's attachment is found by
 * name, first in the current skin and then in the default one, so changing the skin can change
 * what a slot shows.
 */
using System.Numerics;
using Glimward.Engine.Animation;

namespace Glimward.Engine.Tests.Animation;

public class SkeletonTests
{
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 1.5f)]    // arm at (1, 1) turned 90°: its tip 0.5 up
    [InlineData(-1f, 1f, -1f, 1f, 1.5f)]  // mirrored in x
    [InlineData(1f, -1f, 1f, -1f, -1.5f)] // mirrored in y
    [InlineData(2f, 2f, 2f, 2f, 3f)]
    public void World_transforms_compose_parents_and_skeleton_scale(float sx, float sy, float armX, float armY, float tipY)
    {
        var skeleton = new Skeleton(TestRig.Data()) { ScaleX = sx, ScaleY = sy };
        // The scales are set after the constructor has run, so world values are read only after
        // this call.
        skeleton.UpdateWorldTransform();
        var arm = skeleton.FindBone("arm")!;
        Near(new Vector2(armX, armY), arm.WorldPosition);
        // The arm's x axis points up after its 90° turn, so a point 0.5 along it lies 0.5 above
        // the arm: 1 + 0.5 = 1.5, or 3 when the skeleton is doubled.
        Near(new Vector2(armX, tipY), arm.LocalToWorld(new Vector2(0.5f, 0f)));
        // Going out and back must give the same point in the mirrored cases too, where the matrix
        // has a negative determinant.
        Near(new Vector2(0.5f, 0f), arm.WorldToLocal(arm.LocalToWorld(new Vector2(0.5f, 0f))));
    }

    [Fact]
    public void Skins_supply_their_own_version_of_an_attachment_name()
    {
        var data = TestRig.Data(b => b.Skin("big", s => s.Attachment("body", "body", TestRig.Square, width: 3f, height: 3f)));
        var skeleton = new Skeleton(data);
        var body = skeleton.FindSlot("body")!;
        var plain = body.Attachment;
        skeleton.SetSkin("big");
        Assert.Equal(3f, ((SpriteAttachment)body.Attachment!).Width);
        // Slot index 2 is the arm, the third slot that TestRig.Builder adds.
        Assert.Same(skeleton.FindSlot("arm")!.Attachment, data.DefaultSkin.GetAttachment(2, "arm")); // not in the skin: default
        // The cast chooses the Skin overload, as a bare null would fit the name overload as well.
        // Without a skin the body returns to its default attachment.
        skeleton.SetSkin((Skin?)null);
        Assert.Same(plain, body.Attachment);
    }

    [Fact]
    public void Runtime_skins_combine_and_attachments_switch_by_name()
    {
        var data = TestRig.Data();
        var skeleton = new Skeleton(data);
        var look = new Skin("look").AddSkin(data.DefaultSkin);
        var wide = new SpriteAttachment("body", TestRig.Square, width: 2f);
        // Comes after AddSkin so that it replaces the default body entry; in the other order the
        // default would be added over it.
        look.SetAttachment(data.FindSlot("body")!.Index, "body", wide);
        skeleton.SetSkin(look);
        Assert.Same(wide, skeleton.FindSlot("body")!.Attachment);
        skeleton.SetAttachment("arm", "fist");
        Assert.Equal("fist", skeleton.FindSlot("arm")!.Attachment!.Name);
        skeleton.SetAttachment("arm", null);
        Assert.Null(skeleton.FindSlot("arm")!.Attachment);
        // A null name empties the slot, but an unknown name throws, so a typing error cannot pass
        // for an empty slot.
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("arm", "claw"));
        skeleton.SetToSetupPose();
        Assert.Equal("arm", skeleton.FindSlot("arm")!.Attachment!.Name);
    }

    [Fact]
    public void Drawn_attachments_keep_their_short_name_and_a_stable_sprite_name()
    {
        var b = TestRig.Builder();
        b.Drawing("arm", "glove", 50, 20, _ => { }, pivotX: 0f);
        b.Skin("winter", s => s.Drawing("arm", "glove", 60, 20, _ => { }));
        var data = b.Build();
        var glove = (SpriteAttachment)data.DefaultSkin.GetAttachment(2, "glove")!;
        Assert.Equal("glove", glove.Name);
        // The sprite name is built from rig, slot and attachment; a skin other than the default
        // adds its own name after the rig, which keeps the two gloves apart.
        Assert.Equal("rig/arm/glove", glove.Sprite.Name);
        Assert.Equal(0.5f, glove.Width, 4);                 // 50 px at 100 px per unit
        Assert.Equal(0f, glove.Rect.X);                     // pivot on the left edge
        var skeleton = new Skeleton(data);
        skeleton.SetAttachment("arm", "glove");
        // The slot already shows the default glove. Changing the skin must look up the same name
        // again and find winter's version.
        skeleton.SetSkin("winter");
        Assert.Equal("rig/winter/arm/glove", ((SpriteAttachment)skeleton.FindSlot("arm")!.Attachment!).Sprite.Name);
    }
}
