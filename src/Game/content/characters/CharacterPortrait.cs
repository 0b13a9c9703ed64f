using SkiaSharp;

namespace Tavrel.Content.Characters;

/// <summary>
/// Head and shoulders of a look drawn straight onto a canvas from the rig's own part pictures, in the rig's draw
/// order: for icons and other still pictures of a character.
/// </summary>
public static class CharacterPortrait
{
    // the head bone sits this far above the torso bone in the setup pose (neck + head offsets), in pixels
    private const float HeadAboveTorso = (HumanoidRig.NeckY + 0.02f) * 100f, HeadRightOfTorso = 0.04f * 100f;

    private static readonly HashSet<string> TorsoSlots = new() { "backpack", "torso", "tie" };
    private static readonly HashSet<string> HeadSlots = new()
    {
        "hair_back", "head", "ear", "earring", "beard", "mask", "eyes", "brows", "nose", "mouth", "moustache", "glasses",
        "hair_front", "hat",
    };

    /// <summary>
    /// Draws <paramref name="look"/> wearing <paramref name="face"/>, its head bone at (<paramref name="headX"/>,
    /// <paramref name="headY"/>) of the canvas (y down), at <paramref name="scale"/> times the rig's 100 px per unit.
    /// A child's body is drawn smaller under the same head, as on the rig.
    /// </summary>
    public static void Draw(SKCanvas c, CharacterLook look, Expression face, float headX, float headY, float scale, bool faceLeft = false)
    {
        var (eyes, brows, mouth) = FaceParts.Of(face);
        var wanted = new Dictionary<string, string> { ["eyes"] = "eyes/" + eyes, ["brows"] = "brows/" + brows, ["mouth"] = "mouth/" + mouth };
        var parts = HumanoidRig.Attachments(look)
            .Where(a => !wanted.TryGetValue(a.Slot, out var name) || a.Name == name)
            .ToLookup(a => a.Slot);
        // a child's head is 1.3 times its body's scale on the rig: here the head keeps its size and the body shrinks
        float body = look.Age == AgeGroup.Child ? 1f / 1.3f : 1f;

        c.Save();
        c.Translate(headX, headY);
        if (faceLeft) c.Scale(-1f, 1f);
        c.Scale(scale);
        foreach (var (slot, _) in HumanoidRig.SlotBones)
        {
            bool torso = TorsoSlots.Contains(slot);
            if (!torso && !HeadSlots.Contains(slot)) continue;
            foreach (var part in parts[slot])
            {
                c.Save();
                if (torso)
                {
                    c.Translate(-HeadRightOfTorso * body, HeadAboveTorso * body);
                    c.Scale(body);
                }
                var s = part.Sprite;
                // the part's pivot is its bone's origin; the bone origin is at (0, 0) here
                c.Translate(-s.Pivot.X * s.Width, -(1f - s.Pivot.Y) * s.Height);
                s.Draw(c);
                c.Restore();
            }
        }
        c.Restore();
    }
}
