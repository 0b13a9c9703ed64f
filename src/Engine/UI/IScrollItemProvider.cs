using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>
/// Feeds a recycling scroll view: how many items there are, how to build one item view under the content,
/// and how to show item <c>index</c> in a (possibly reused) view. Called in the scroll view's LateUpdate
/// (or at once by its scroll calls).
/// </summary>
public interface IScrollItemProvider
{
    int ItemCount { get; }
    RectTransform CreateView(RectTransform content);
    void BindView(RectTransform view, int index);
}
