using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>One slot of the claim screen's chapter strip: its two frames, the light behind it, and its characters.</summary>
public sealed class ClaimPanelItem : Behaviour
{
    /// <summary>The frame of a finished level.</summary>
    public GameObject? frameGreyed;
    /// <summary>The frame of an upcoming level (it carries the waiting character).</summary>
    public GameObject? frameColoured;
    /// <summary>Turns behind the slot; on only for the next level.</summary>
    public ConstantRotation? lightRotator;
    /// <summary>The beaten character.</summary>
    public SkeletonGraphic? wastedAnimation;
    /// <summary>The character waiting in the slot.</summary>
    public SkeletonGraphic? itemIdleCharacterAnimation;
    public Image? _characterImage;
    /// <summary>One picture per chapter; an empty entry leaves the image as it is.</summary>
    public List<Sprite?> _characterSprites = new();

    public void SetCharacterImagesSourceImage(int chapterIndex)
    {
        var sprite = _characterSprites[chapterIndex];
        if (sprite is not null && _characterImage is not null) _characterImage.Sprite = sprite;
    }
}
