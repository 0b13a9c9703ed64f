/*
 * Builds the start-up scene in code and registers it with the scene manager under a fixed name.
 * Register hands over a delegate, and Build then makes one object for the start-up components and
 * a camera whose canvas holds the splash pictures. The two halves meet at the end, where
 * SplashProgress receives the initializer together with the bar fill, the failure text and the
 * spinner. EnterGameDelay is shared static state that Build reads once, so it has to be set before
 * the scene is built.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Panels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;
using CharacterFactory = Tavrel.Content.Characters.Characters;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Scenes;

/// <summary>
/// The "Init" scene: the start-up component with the publisher's service template, and the splash shown while it
/// runs (the menu's sky, the logo, a culprit caught between the karma and punishment badges, and a loading bar).
/// </summary>
public static class InitScene
{
    public const string Name = "Init";

    /// <summary>Seconds the splash stays after start-up has finished; tools set 0 to skip the wait.</summary>
    public static float EnterGameDelay = AppInitializer.DefaultEnterGameDelay;

    /// <summary>
    /// Static state outlives a scene, so the reset hook restores the default; otherwise a 0 set by
    /// one tool would carry over into later runs.
    /// </summary>
    static InitScene() => GameStatics.OnReset(() => EnterGameDelay = AppInitializer.DefaultEnterGameDelay);

    public static void Register() => SceneManager.Register(Name, () => Build());

    public static AppInitializer Build()
    {
        var go = new GameObject("AppInitializer");
        go.AddComponent<Init>();
        var init = go.AddComponent<AppInitializer>();
        init.quorvixSdkTemplate = QuorvixSdkContent.Template;
        // Copied as a plain number: changing EnterGameDelay after Build has run does not reach
        // this component.
        init.enterGameDelay = EnterGameDelay;

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.Hex("#8ED6FF");
        var root = Canvas.Create("SplashCanvas", cameraObject.Transform).Transform;
        FullPicture(root, "Backdrop", MenuArt.Backdrop);
        var logo = Picture(root, "Logo", MenuArt.Logo, Top, new Vector2(0f, -520f), new Vector2(960f, 380f));
        logo.GameObject.AddComponent<IdleBob>().Amplitude = 8f;

        Picture(root, "KarmaBadge", ArtKit.Icons.Karma, Centre, new Vector2(-300f, 60f), new Vector2(230f, 230f))
            .GameObject.AddComponent<IdleBob>().Phase = 0.3f;
        Picture(root, "PunishBadge", ArtKit.Icons.Punishment, Centre, new Vector2(300f, 60f), new Vector2(230f, 230f))
            .GameObject.AddComponent<IdleBob>().Phase = 1.1f;
        // Takes the first entry of the looks list, so that list must not be empty.
        var culprit = CharacterFactory.CreateUI(CharacterLooks.All[0].Look, root, HumanoidAnimations.Idle, expression: Expression.Scared,
            name: "Culprit");
        culprit.Transform.LocalPosition = new Vector3(0f, -420f, 0f);
        culprit.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);

        var bar = Picture(root, "LoadingBar", ArtKit.Ui.BarFrame, Bottom, new Vector2(0f, 300f), new Vector2(760f, 76f), ImageType.Sliced);
        // The fill is 20 units smaller than its frame both ways (740 by 56 inside 760 by 76),
        // which leaves a 10 unit rim around it.
        var fill = Picture(bar.Transform, "Fill", ArtKit.Ui.BarFill, Centre, Vector2.Zero, new Vector2(740f, 56f));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0f;
        var spinner = Picture(root, "Spinner", ArtKit.Icons.Star, Bottom, new Vector2(-420f, 300f), new Vector2(110f, 110f));
        Label(root, "Loading", "LOADING...", 60f, Bottom, new Vector2(0f, 410f), new Vector2(700f, 90f), Color.White, Color.Hex("#2B1F5C"), 5f);
        var failure = Label(root, "Failure", "COULD NOT LOAD YOUR DATA", 52f, Bottom, new Vector2(0f, 190f), new Vector2(960f, 80f),
            Color.Hex("#FFD54A"), Color.Hex("#7A1E22"), 5f);

        // Added last because it needs references to objects created above.
        var progress = go.AddComponent<SplashProgress>();
        progress.Initializer = init;
        progress.Fill = fill;
        progress.Failure = failure.GameObject;
        progress.Spinner = spinner.Transform;
        return init;
    }
}
