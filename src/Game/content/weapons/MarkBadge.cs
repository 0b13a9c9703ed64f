using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;

namespace Tavrel.Content.Weapons;

/// <summary>A picture that shows exactly while another one (the selection mark it belongs to) is enabled.</summary>
public sealed class MarkBadge : Behaviour
{
    public Image? Mark;
    private Image? _own;
    private bool _was;

    protected override void Awake() => _own = GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (Mark is null || _own is null) return;
        bool on = Mark.Enabled;
        _own.Enabled = on;
        if (on && !_was)
        {
            Transform.LocalScale = new System.Numerics.Vector3(0.3f, 0.3f, 1f);
            Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
        }
        _was = on;
    }
}
