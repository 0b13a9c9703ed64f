/*
 * Checks the life of a MonoSingleton through a small probe type: created on first use, found when
 * already placed in a scene, and forgotten once destroyed. IsCreated is read before Instance where
 * it matters, because reading Instance creates the object.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests;

public sealed class ProbeService : MonoSingleton<ProbeService>
{
    /// <summary>
    /// Counts the Awake calls, so a second initialisation of the same instance would show as 2.
    /// </summary>
    public int Awakened;
    protected override void Awake() => Awakened++;
}

[Collection("Game")]
public class MonoSingletonTests
{
    [Fact]
    public void Without_one_in_a_scene_it_creates_a_surviving_object_named_after_the_type()
    {
        using var run = new GameRun();
        Assert.False(ProbeService.IsCreated);
        var first = ProbeService.Instance;
        Assert.True(ProbeService.IsCreated);
        Assert.Equal(1, first.Awakened);
        Assert.Equal("ProbeService", first.GameObject.Name);
        Assert.True(first.GameObject.Scene!.IsPersistent);
        Assert.Same(first, ProbeService.Instance);

        // Loading an empty scene replaces the current one. The instance must outlive that, which
        // is why it belongs to the persistent scene.
        Glimward.Engine.Core.SceneManager.Register("Empty", () => { });
        run.World.Scenes.LoadSceneNow("Empty");
        Assert.True(first.IsAlive);
        Assert.Same(first, ProbeService.Instance);
    }

    [Fact]
    public void One_found_in_the_scene_is_used_and_not_moved()
    {
        using var run = new GameRun();
        // Placed before the first use of Instance, so the lookup finds it. It stays in its own
        // scene and is not made persistent.
        var placed = new GameObject("Services").AddComponent<ProbeService>();
        Assert.Same(placed, ProbeService.Instance);
        Assert.False(placed.GameObject.Scene!.IsPersistent);
    }

    [Fact]
    public void Destroying_the_instance_clears_it_and_the_next_use_makes_a_fresh_one()
    {
        using var run = new GameRun();
        var first = ProbeService.Instance;
        EngineObject.Destroy(first.GameObject);
        // The destruction needs a frame to take effect; only then is IsCreated checked.
        run.Host.Step();
        Assert.False(ProbeService.IsCreated);
        var second = ProbeService.Instance;
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
    }
}
