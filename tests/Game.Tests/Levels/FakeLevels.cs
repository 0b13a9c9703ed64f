using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Levels;

/// <summary>Test level templates under "Tests/Levels/", outside the real catalogue's paths.</summary>
internal static class FakeLevels
{
    private static readonly Sprite Dot = new("dot", 10, 10, _ => { });

    /// <summary>A skeleton whose first animation lasts 0.5 s.</summary>
    public static readonly SkeletonData MainAnimation = BuildSkeleton();

    public static string PathOf(int index, LevelType kind, bool animated = false) =>
        $"Tests/Levels/{kind}/{index}" + (animated ? "/animated" : "");

    /// <summary>Registers (again, harmlessly) a fake level template and returns its path; its root is named "Level {index}".</summary>
    public static string Register(int index, LevelType kind = LevelType.Normal, bool animated = false)
    {
        var path = PathOf(index, kind, animated);
        Resources.Register(path, new Template("Level " + index, root =>
        {
            var level = root.AddComponent<FakeLevel>();
            level.levelType = kind;
            if (!animated) return;
            var sa = new GameObject("Main", root.Transform).AddComponent<SkeletonAnimation>();
            sa.SkeletonData = MainAnimation;
            sa.Loop = true;
            sa.AnimationName = "scene";
            level.levelMainAnimation = sa;
        }));
        return path;
    }

    /// <summary>A catalogue of <paramref name="count"/> normal fake levels, entry i named "Level i".</summary>
    public static List<LevelData> Catalogue(int count, Func<int, LevelType>? kindOf = null) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var kind = kindOf?.Invoke(i) ?? LevelType.Normal;
            return new LevelData { LevelID = i + 1, levelType = kind, levelPath = Register(i, kind) };
        }).ToList();

    private static SkeletonData BuildSkeleton()
    {
        var b = new SkeletonBuilder("fake-level");
        b.Bone("body", y: 1f);
        b.SpriteSlot("body", "body", Dot);
        b.Animation("scene", a => a.Translate("body", (0, 0, 0), (0.5f, 0, 1)));
        return b.Build();
    }
}
