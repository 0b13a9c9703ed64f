using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Tavrel.Content.Levels;

/// <summary>
/// The step buttons of a boss level, in rounds. Only the current round's buttons show, pulse and take taps; a tap
/// runs its step, puts the whole round away (a second tap, or a tap on a sibling, does nothing) and opens the next
/// round once the animation that step plays has ended.
/// </summary>
public sealed class BossStepButtons : Behaviour
{
    public const float PulseAmount = 0.09f;
    public const float PulseSpeed = 6f;

    /// <summary>One button as content declares it: world place and size, its round, the animation its step plays.</summary>
    public sealed record Step(string Name, Sprite Sprite, Vector2 At, float Size, int Round, int Plays, Action<BossLevelBase> Operation)
    {
        /// <summary>The boss's code makes this one touchable; until then it shows but takes no taps.</summary>
        public bool TouchedByCode { get; init; }
        public Action<BossLevelBase, Image>? Bind { get; init; }
        /// <summary>Outside the rounds: shown from the start and opened and closed by the boss's code alone (its
        /// button's enabled flag and its image's touch flag); it shows only while both are on.</summary>
        public bool OwnedByCode { get; init; }
        public Action<BossLevelBase, Button>? BindButton { get; init; }
    }

    private readonly List<(Step Step, Button Button, Image Image)> _all = new();
    private BossLevelBase? _level;
    private int _round = -1;
    private float _clock;

    /// <summary>The round whose buttons take taps now; −1 while a step plays or after the last one.</summary>
    public int OpenRound => _round;

    public IEnumerable<Button> Buttons => _all.Select(b => b.Button);

    internal void Build(BossLevelBase level, Transform root, IReadOnlyList<Step> steps)
    {
        _level = level;
        foreach (var step in steps)
        {
            var go = GameObject.CreateUI("Step_" + step.Name, root);
            var rt = (RectTransform)go.Transform;
            rt.SizeDelta = new Vector2(step.Size, step.Size) / Canvas.UnitScale;
            rt.LocalPosition = new Vector3(step.At, 0f) / Canvas.UnitScale;
            var image = go.AddComponent<Image>();
            image.Sprite = step.Sprite;
            image.RaycastTarget = false;
            var button = go.AddComponent<Button>();
            var s = step;
            button.OnClick += () => Tapped(s, image);
            go.SetActive(step.OwnedByCode);
            image.RaycastTarget = step.OwnedByCode && !step.TouchedByCode;
            step.Bind?.Invoke(level, image);
            step.BindButton?.Invoke(level, button);
            _all.Add((step, button, image));
        }
    }

    protected override void Start() => Open(0);

    protected override void Update()
    {
        _clock += Time.DeltaTime;
        float k = 1f + PulseAmount * MathF.Sin(_clock * PulseSpeed);
        var scale = new Vector3(k, k, 1f);
        foreach (var (step, button, image) in _all)
        {
            if (step.OwnedByCode)
            {
                bool open = button.Enabled && image.RaycastTarget;
                image.Color = open ? Color.White : Color.Clear;
                button.Transform.LocalScale = open ? scale : Vector3.One;
            }
            else if (_round >= 0 && step.Round == _round) button.Transform.LocalScale = image.RaycastTarget ? scale : Vector3.One;
        }
    }

    private void Open(int round)
    {
        _round = -1;
        foreach (var (step, button, image) in _all)
        {
            if (step.OwnedByCode) continue;
            bool open = step.Round == round;
            button.GameObject.SetActive(open);
            // a button the boss's code makes touchable keeps whatever the code has said so far
            if (!open) image.RaycastTarget = false;
            else if (!step.TouchedByCode) image.RaycastTarget = true;
            if (open) _round = round;
        }
        _clock = 0f;
    }

    private void Tapped(Step step, Image image)
    {
        if (_level is null || !image.RaycastTarget) return;
        if (step.OwnedByCode)
        {
            LevelSounds.Play(this, SoundBank.Pop);
            step.Operation(_level);
            return;
        }
        if (step.Round != _round) return;
        Open(-1);
        LevelSounds.Play(this, SoundBank.Pop);
        step.Operation(_level);
        int next = step.Round + 1;
        if (!_all.Any(b => b.Step.Round == next) || _level.levelMainAnimation is not { } main) return;
        GenericTools.Delay(() => { if (Exists(this)) Open(next); }, SpineTools.Duration(main, step.Plays));
    }
}
