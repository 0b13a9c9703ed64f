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

    /// <summary>The portrait of the slot's level in an upcoming slot (it stands in for the waiting character).</summary>
    public Image? _portraitImage;
    /// <summary>One portrait per chapter; an empty entry shows the waiting character instead.</summary>
    public List<Sprite?> _portraitSprites = new();
    /// <summary>One body per chapter for the beaten character, so it falls as the culprit it was; empty keeps its own.</summary>
    public List<Skin?> _characterSkins = new();

    /// <summary>Dresses the slot for a chapter: its level's portrait, or the waiting character, and the beaten body.</summary>
    public void ShowChapter(int chapterIndex)
    {
        var portrait = chapterIndex < _portraitSprites.Count ? _portraitSprites[chapterIndex] : null;
        if (_portraitImage is not null)
        {
            if (portrait is not null) _portraitImage.Sprite = portrait;
            _portraitImage.GameObject.SetActive(portrait is not null);
        }
        itemIdleCharacterAnimation?.GameObject.SetActive(portrait is null || _portraitImage is null);
        if (chapterIndex < _characterSkins.Count && _characterSkins[chapterIndex] is { } skin && wastedAnimation is not null)
            wastedAnimation.Skeleton.SetSkin(skin);
    }

    public void SetCharacterImagesSourceImage(int chapterIndex)
    {
        var sprite = _characterSprites[chapterIndex];
        if (sprite is not null && _characterImage is not null) _characterImage.Sprite = sprite;
    }
}
