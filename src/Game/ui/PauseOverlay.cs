using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The Esc key of the desktop game: freezes game time and sound under a dimmed card ("Esc to resume, Q to quit").
/// It sits above every panel and takes the touches while shown; the game's own state is left alone.
/// </summary>
public sealed class PauseOverlay : Behaviour
{
    private static readonly Sprite Dim = new("ui/pause_dim", 32, 32, c => c.Clear(new SKColor(20, 16, 40, 170)));

    private Action? _quit;
    private GameObject? _card;
    private float _timeScaleBefore = 1f;

    public bool IsPaused { get; private set; }

    /// <summary>Adds the overlay to a booted game; it survives scene changes.</summary>
    public static PauseOverlay Install(Action quit)
    {
        var canvas = Canvas.Create("PauseCanvas", null, "HUD", 30000);
        DontDestroyOnLoad(canvas.GameObject);
        var overlay = canvas.GameObject.AddComponent<PauseOverlay>();
        overlay._quit = quit;
        overlay.Build(canvas.Transform);
        return overlay;
    }

    private void Build(Transform canvas)
    {
        _card = GameObject.CreateUI("Pause", canvas);
        // Past the screen's edges, so the picture's soft border never shows.
        ((RectTransform)_card.Transform).Stretch(-60f, -60f, -60f, -60f);
        var dim = _card.AddComponent<Image>();
        dim.Sprite = Dim;
        dim.RaycastTarget = true;

        var panel = GameObject.CreateUI("Card", _card.Transform);
        ((RectTransform)panel.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760f, 460f));
        var image = panel.AddComponent<Image>();
        image.Sprite = ArtKit.Ui.PanelDark;
        image.Type = ImageType.Sliced;

        Label(panel.Transform, "PAUSED", 96f, new Vector2(0f, 70f));
        Label(panel.Transform, "Esc to resume  ·  Q to quit", 40f, new Vector2(0f, -80f));
        _card.SetActive(false);
    }

    private static void Label(Transform parent, string text, float size, Vector2 at)
    {
        var go = GameObject.CreateUI("Label", parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), at, new Vector2(700f, size * 1.5f));
        var t = go.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = Color.White;
        go.AddComponent<Outline>().EffectColor = Color.Hex("#2B1E4A");
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(KeyCode.Escape)) SetPaused(!IsPaused);
        else if (IsPaused && input.GetKeyDown(KeyCode.Q)) _quit?.Invoke();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        if (paused)
        {
            _timeScaleBefore = World.Clock.TimeScale;
            World.Clock.TimeScale = 0f;
        }
        else World.Clock.TimeScale = _timeScaleBefore;
        AudioListener.Pause = paused;
        _card?.SetActive(paused);
    }
}
