using Glimward.Engine.Animation;
using Glimward.Engine.Content;

namespace Tavrel.Scripts.Tools;

/// <summary>
/// Plays and measures skeletal animations by their number in the skeleton data's list, and switches skeleton
/// materials between colour and grey. No checks: content guarantees valid numbers, tracks and materials.
/// </summary>
public static class SpineTools
{
    public const string GrayScalePath = "ForSpine/GrayScale";
    public const string GrayScaleVisibleInsidePath = "ForSpine/GrayScaleVisibleInside";
    public const string ColorfulPath = "ForSpine/Colorful";

    /// <summary>Registers the three skeleton material resources (once per process; again is harmless).</summary>
    public static void RegisterMaterials()
    {
        if (!Resources.Contains(GrayScalePath))
            Resources.Register(GrayScalePath, new SkeletonMaterial(GrayScalePath, SkeletonShader.Grayscale));
        if (!Resources.Contains(GrayScaleVisibleInsidePath))
            Resources.Register(GrayScaleVisibleInsidePath,
                new SkeletonMaterial(GrayScaleVisibleInsidePath, SkeletonShader.GrayscaleVisibleInside));
        if (!Resources.Contains(ColorfulPath))
            Resources.Register(ColorfulPath, new SkeletonMaterial(ColorfulPath, SkeletonShader.Colorful));
    }

    /// <summary>Plays animation number <paramref name="index"/> on track 0, replacing what plays there.</summary>
    public static void Switch(SkeletonAnimation skeleton, int index = 1, bool isLooping = false)
    {
        var name = skeleton.SkeletonData!.Animations[index].Name;
        skeleton.AnimationState.SetAnimation(0, name, isLooping);
    }

    /// <summary>Plays animation number <paramref name="index"/> on track 0 of a UI skeleton.</summary>
    public static void Switch(SkeletonGraphic skeleton, int index = 1, bool isLooping = false)
    {
        var name = skeleton.SkeletonData!.Animations[index].Name;
        skeleton.AnimationState.SetAnimation(0, name, isLooping);
    }

    /// <summary>Length in seconds of animation number <paramref name="_index"/>, whatever plays.</summary>
    public static float Duration(SkeletonAnimation skeleton, int _index = 0)
    {
        var data = skeleton.SkeletonData!;
        return data.FindAnimation(data.Animations[_index].Name)!.Duration;
    }

    /// <summary>Length in seconds of what currently plays on track <paramref name="index"/> (a track, not a list position).</summary>
    public static float Duration(SkeletonGraphic skeleton, int index = 0) =>
        skeleton.AnimationState.GetCurrent(index)!.Animation.Duration;

    /// <summary>Jumps the entry on track 0 to <paramref name="time"/> seconds.</summary>
    public static void SetTime(SkeletonGraphic skeleton, float time = 0f) =>
        skeleton.AnimationState.GetCurrent(0)!.TrackTime = time;

    /// <summary>Full colour for every skeleton sharing this renderer's material.</summary>
    public static void SetSpineMaterialColorful(SkeletonAnimation skeleton) =>
        skeleton.SharedMaterial.Shader = SkeletonShader.Colorful;

    public static void SetSpineMaterialColorfulExt(SkeletonAnimation skeleton) => SetSpineMaterialColorful(skeleton);

    /// <summary>Grey for every skeleton sharing this renderer's material.</summary>
    public static void SetSpineMaterialGrayscale(SkeletonAnimation skeleton) =>
        skeleton.SharedMaterial.Shader = SkeletonShader.Grayscale;

    /// <summary>The registered grey material, now showing this skeleton's pictures (the shared resource itself).</summary>
    public static SkeletonMaterial GrayScaleMatForSpn(SkeletonAnimation skeleton) => Load(GrayScalePath, skeleton);

    public static SkeletonMaterial GrayScaleMatForSpnVisibleInside(SkeletonAnimation skeleton) =>
        Load(GrayScaleVisibleInsidePath, skeleton);

    public static SkeletonMaterial ColorfulMatForSpn(SkeletonAnimation skeleton) => Load(ColorfulPath, skeleton);

    private static SkeletonMaterial Load(string path, SkeletonAnimation skeleton)
    {
        var material = Resources.Load<SkeletonMaterial>(path)
                       ?? throw new InvalidOperationException($"no skeleton material at '{path}' (SpineTools.RegisterMaterials registers them)");
        material.MainTexture = skeleton.SharedMaterial.MainTexture;
        return material;
    }
}
