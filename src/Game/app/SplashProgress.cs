using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The splash's loading bar: fills towards the share of start-up steps done, then across the wait before the game
/// scene, easing so it never jumps. A failed start-up step stops the bar and shows the status line.
/// </summary>
public sealed class SplashProgress : Behaviour
{
    public AppInitializer? Initializer;
    public Image? Fill;
    public GameObject? Failure;
    public Transform? Spinner;

    private float _shown;
    private float _allDoneAt = -1f;
    private bool _failed;

    protected override void Start()
    {
        if (Initializer is not null) Initializer.UserDataFailed += OnFailed;
        Failure?.SetActive(false);
        if (Fill is not null) Fill.FillAmount = 0f;
    }

    protected override void OnDestroy()
    {
        if (Initializer is not null) Initializer.UserDataFailed -= OnFailed;
    }

    private void OnFailed()
    {
        _failed = true;
        Failure?.SetActive(true);
    }

    protected override void Update()
    {
        if (Initializer is null || Fill is null) return;
        float now = Time.UnscaledNow;
        int done = Initializer.StepsDone;
        float target = 0.15f + 0.45f * done / AppInitializer.NUM_INITIALIZE_STEP;
        if (done == AppInitializer.NUM_INITIALIZE_STEP)
        {
            if (_allDoneAt < 0f) _allDoneAt = now;
            float wait = Initializer.enterGameDelay;
            target = wait <= 0f ? 1f : 0.6f + 0.4f * Math.Clamp((now - _allDoneAt) / wait, 0f, 1f);
        }
        if (_failed) target = _shown;
        _shown += (target - _shown) * Math.Clamp(Time.UnscaledDeltaTime * 8f, 0f, 1f);
        Fill.FillAmount = _shown;
        if (Spinner is not null && !_failed) Spinner.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, -now * 180f);
    }
}
