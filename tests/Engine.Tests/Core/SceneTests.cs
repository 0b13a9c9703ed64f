/*
 * Checks how scenes are replaced and how objects are looked up, using a headless host. Scenes are
 * registered as a name with a factory that builds their objects; a load is then requested by name,
 * and Step carries it out. The returned operation shows whether the load has finished, so the
 * tests compare it before and after single frames. The lookup test needs no scene of its own and
 * works on objects made directly.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Gives FindObjectOfType a type that no other object in the test carries.
    /// </summary>
    private sealed class Marker : Behaviour
    {
        public static int Woken;
        protected override void Awake() => Woken++;
    }

    [Fact]
    public void LoadingASceneReplacesTheActiveSceneAtTheEndOfTheFrameAndKeepsPersistentObjects()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("scene-a", () => new GameObject("from-a"));
        SceneManager.Register("scene-b", () => new GameObject("from-b"));
        // Takes effect inside the call, which is why from-a can be found below without a Step in
        // between.
        host.World.Scenes.LoadSceneNow("scene-a");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        // The reference is taken while the object is alive, so that its IsAlive flag can still be
        // read after the scene has gone.
        var fromA = GameObject.Find("from-a")!;

        var op = host.World.Scenes.LoadScene("scene-b");
        Assert.False(op.IsDone);
        Assert.True(fromA.IsAlive);
        host.Step();
        Assert.True(op.IsDone);
        Assert.False(fromA.IsAlive);
        Assert.NotNull(GameObject.Find("from-b"));
        Assert.True(keeper.IsAlive);
        Assert.Equal("scene-b", host.World.Scenes.ActiveScene.Name);
        // The keeper outlives the load because it has moved to the persistent scene, which is not
        // the one being replaced.
        Assert.Same(host.World.Scenes.PersistentScene, keeper.Scene);
    }

    [Fact]
    public void AsyncLoadCompletesOnALaterFrame()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("scene-async", () => new GameObject("async-root"));
        var op = host.World.Scenes.LoadSceneAsync("scene-async");
        int completedAt = -1;
        // Subscribed before the first Step so that the completion frame cannot be missed; -1 would
        // remain if the event never fired.
        op.Completed += _ => completedAt = Time.FrameCount;
        host.Step();
        Assert.False(op.IsDone);
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(2, completedAt);
    }

    [Fact]
    public void UnknownSceneIsAClearError()
    {
        using var host = new HeadlessHost();
        // The name is checked in the call itself, so the error reaches the caller and not a later
        // frame.
        var e = Assert.Throws<ArgumentException>(() => host.World.Scenes.LoadScene("no-such-scene"));
        Assert.Contains("no-such-scene", e.Message);
    }

    [Fact]
    public void FindSeesActiveObjectsOnlyAndFindObjectOfTypeHonoursTheInactiveFlag()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("target");
        var child = new GameObject("kid", a.Transform);
        child.AddComponent<Marker>();
        Assert.Same(child, GameObject.Find("target/kid"));
        // Only the parent is switched off, yet the Marker on the child drops out of the default
        // search as well, because it is inactive through its parent.
        a.SetActive(false);
        Assert.Null(GameObject.Find("target"));
        Assert.Null(EngineObject.FindObjectOfType<Marker>());
        Assert.NotNull(EngineObject.FindObjectOfType<Marker>(includeInactive: true));
    }
}
