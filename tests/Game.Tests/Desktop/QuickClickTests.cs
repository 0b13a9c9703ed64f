using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Game.Tests.Menu;

namespace Glimward.Game.Tests.Desktop;

/// <summary>A press and release that both arrive between two frames reach the button under them, through the window's input bridge.</summary>
[Collection("Game")]
public class QuickClickTests
{
    private static readonly RectF Reference = new(0, 0, Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);

    // The window saw the edges, but by the time it is polled the button reads up again, neither pressed nor released.
    private static void Feed(MenuRun menu, Vector3 world, params bool[] edges)
    {
        var input = menu.Run.World.Input;
        var screen = input.WorldToScreen(world);
        var frame = new RawInputFrame();
        frame.SetPointer(new Vector2(screen.X, Letterbox.ReferenceHeight - screen.Y), Reference, down: false);
        frame.PointerEdges.AddRange(edges);
        WindowInputBridge.Feed(frame, input, focused: true);
        menu.Run.Host.Step();
    }

    [Fact]
    public void AClickInsideOneFrameOpensTheSettings()
    {
        using var menu = new MenuRun();
        menu.OpenMenu();
        var panel = menu.Ui.SettingsButtonPanel!;
        Assert.False(panel._settingPanelParent!.ActiveSelf);

        Feed(menu, panel.settingsButton!.Transform.Position, true, false);
        Assert.True(panel._settingPanelParent.ActiveSelf);
    }

    [Fact]
    public void TwoClicksInsideOneFrameAreTwoClicks()
    {
        using var menu = new MenuRun();
        menu.OpenMenu();
        var panel = menu.Ui.SettingsButtonPanel!;
        panel.OpenSettingsPanel();
        menu.Run.Host.RunFor(0.5f);
        var heard = new List<bool>();
        Tavrel.Scripts.Data.PlayerData.OnSoundToggled += heard.Add;
        try
        {
            Feed(menu, panel._sfxOffButton!.Transform.Position, true, false);
            Assert.Equal(new[] { false }, heard);
            // On, then off again, from one frame's edges.
            Feed(menu, panel._sfxOnButton!.Transform.Position, true, false, true, false);
        }
        finally { Tavrel.Scripts.Data.PlayerData.OnSoundToggled -= heard.Add; }
        Assert.Equal(new[] { false, true, false }, heard);
    }
}
