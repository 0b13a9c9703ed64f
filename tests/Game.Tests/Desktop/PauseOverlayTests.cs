/*
 * Drives the pause overlay in a headless game and checks that Escape freezes time and sound, that
 * Q quits only while paused, and that open settings take Escape first. Every test boots the game
 * before installing the overlay, then sends a key and steps the host once, since the press is
 * handled during that frame.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Hosting;
using Glimward.Engine.Input;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Desktop;

[Collection("Game")]
public class PauseOverlayTests
{
    [Fact]
    public void EscFreezesGameTimeAndSoundAndEscAgainRestoresThem()
    {
        using var host = new HeadlessHost();
        GameBoot.Start(host.World, host.DataFolder);
        bool quit = false;
        var pause = PauseOverlay.Install(() => quit = true);
        host.RunFor(0.5f);
        // A scale other than 1 shows that resuming brings back the previous value and does not
        // simply set 1.
        host.World.Clock.TimeScale = 0.5f;

        host.PressKey(KeyCode.Escape);
        host.Step();
        Assert.True(pause.IsPaused);
        Assert.Equal(0f, host.World.Clock.TimeScale);
        Assert.True(AudioListener.Pause);
        float frozen = host.Now;
        host.RunFor(1f);
        // Compared exactly: a second of frames with a time scale of 0 must not move game time at
        // all.
        Assert.Equal(frozen, host.Now);

        host.PressKey(KeyCode.Q);
        host.Step();
        Assert.True(quit);

        // Q only called the quit callback; the overlay is still paused, so this Escape resumes.
        host.PressKey(KeyCode.Escape);
        host.Step();
        Assert.False(pause.IsPaused);
        Assert.Equal(0.5f, host.World.Clock.TimeScale);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void QDoesNothingWhileTheGameRuns()
    {
        using var host = new HeadlessHost();
        GameBoot.Start(host.World, host.DataFolder);
        bool quit = false;
        PauseOverlay.Install(() => quit = true);
        host.PressKey(KeyCode.Q);
        host.Step();
        Assert.False(quit);
    }

    [Fact]
    public void EscClosesTheOpenSettingsFirstAndOnlyThenPauses()
    {
        using var menu = new Glimward.Game.Tests.Menu.MenuRun();
        menu.OpenMenu();
        var pause = PauseOverlay.Install(() => { });
        var settings = menu.Ui.SettingsButtonPanel!;
        settings.OpenSettingsPanel();
        // Gives the settings panel time to open before Escape is pressed.
        menu.Run.Host.RunFor(0.3f);

        menu.Run.Host.PressKey(KeyCode.Escape);
        menu.Run.Host.Step();
        Assert.False(settings._settingPanelParent!.ActiveSelf);
        Assert.False(pause.IsPaused);

        // With the settings closed, the same key now reaches the overlay.
        menu.Run.Host.PressKey(KeyCode.Escape);
        menu.Run.Host.Step();
        Assert.True(pause.IsPaused);
    }

    [Fact]
    public void ThePauseCardsButtonsTakeClicks()
    {
        using var host = new HeadlessHost();
        GameBoot.Start(host.World, host.DataFolder);
        int quits = 0;
        var pause = PauseOverlay.Install(() => quits++);
        host.RunFor(0.5f);
        host.PressKey(KeyCode.Escape);
        host.Step();
        Assert.True(pause.IsPaused);

        // No separate step follows the tap, and its effect is expected as soon as the call
        // returns.
        host.Pointer.TapWorld(pause.QuitButton!.Transform.Position);
        // Quitting leaves the card open, which is why the resume button can be tapped next.
        Assert.Equal(1, quits);
        host.Pointer.TapWorld(pause.ResumeButton!.Transform.Position);
        Assert.False(pause.IsPaused);
        Assert.Equal(1f, host.World.Clock.TimeScale);
        Assert.False(pause.ResumeButton.GameObject.ActiveInHierarchy);
    }
}
