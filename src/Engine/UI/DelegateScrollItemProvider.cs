/*
 * Adapts three delegates to the item provider interface, so a scroll view can be fed from lambdas;
 * each call goes straight to its delegate, so the count is asked afresh every time and nothing is
 * cached here.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>A scroll item provider made of three callbacks.</summary>
public sealed class DelegateScrollItemProvider : IScrollItemProvider
{
    private readonly Func<int> _count;
    private readonly Func<RectTransform, RectTransform> _create;
    private readonly Action<RectTransform, int> _bind;

    public DelegateScrollItemProvider(Func<int> count, Func<RectTransform, RectTransform> create, Action<RectTransform, int> bind)
    {
        _count = count;
        _create = create;
        _bind = bind;
    }

    public int ItemCount => _count();
    public RectTransform CreateView(RectTransform content) => _create(content);
    public void BindView(RectTransform view, int index) => _bind(view, index);
}
