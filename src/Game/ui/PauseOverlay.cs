using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using SkiaSharp;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The Esc key of the desktop game. Esc first closes the topmost open dialog (<see cref="IEscapeDialog"/>); with none
/// open it freezes game time and sound under a dimmed card with RESUME and QUIT buttons (Esc resumes, Q quits too).
/// The card sits above every panel and takes the touches while shown; the game's own state is left alone.
/// </summary>
public sealed class PauseOverlay : Behaviour
{
    private static readonly Sprite Dim = new("ui/pause_dim", 32, 32, c => c.Clear(new SKColor(20, 16, 40, 170)));

    private Action? _quit;
    private GameObject? _card;
    private float _timeScaleBefore = 1f;

    public bool IsPaused { get; private set; }
    public Button? ResumeButton { get; private set; }
    public Button? QuitButton { get; private set; }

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

        var card = Picture(_card.Transform, "Card", ArtKit.Ui.PanelLight, Centre, new Vector2(0f, -20f), new Vector2(800f, 820f),
            sliced: true, raycast: true);
        var header = Picture(card.Transform, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, 10f), new Vector2(660f, 160f), sliced: true);
        Label(header.Transform, "Title", "PAUSED", 68f, Color.White, Color.Hex("#7A1E22"), Centre, new Vector2(0f, 14f), new Vector2(440f, 90f));

        ResumeButton = WideButton<Button>(card.Transform, "ResumeButton", ArtKit.Ui.ButtonGreen, "RESUME", Color.Hex("#1E6B2A"), Centre,
            new Vector2(0f, 90f), new Vector2(560f, 170f), 80f);
        ResumeButton.OnClick += () => { ClickSound.Play(); SetPaused(false); };
        QuitButton = WideButton<Button>(card.Transform, "QuitButton", ArtKit.Ui.ButtonRed, "QUIT", Color.Hex("#7A1E22"), Centre,
            new Vector2(0f, -130f), new Vector2(560f, 170f), 80f);
        QuitButton.OnClick += () => { ClickSound.Play(); _quit?.Invoke(); };
        CardText(card.Transform, "Keys", "Esc resumes  ·  Q quits", 40f, Bottom, new Vector2(0f, 90f), new Vector2(640f, 60f),
            alignment: TextAlignment.MiddleCenter);
        _card.SetActive(false);
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            if (IsPaused) SetPaused(false);
            else if (TopDialog() is { } dialog) dialog.CloseDialog();
            else SetPaused(true);
        }
        else if (IsPaused && input.GetKeyDown(KeyCode.Q)) _quit?.Invoke();
    }

    // Only when Esc is pressed, so the search costs nothing per frame.
    private static IEscapeDialog? TopDialog()
    {
        IEscapeDialog? top = null;
        foreach (var d in FindObjectsOfType<IEscapeDialog>())
            if (d.IsDialogOpen && (top is null || d.DialogLayer > top.DialogLayer)) top = d;
        return top;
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
