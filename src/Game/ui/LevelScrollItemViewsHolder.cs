using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The views of one level-list entry: its title and picture, and the card parts that mark the entry as played,
/// current or still locked.
/// </summary>
public sealed class LevelScrollItemViewsHolder
{
    public RectTransform Root { get; }
    public int ItemIndex { get; set; } = -1;

    public Text? TitleText;
    public Image? NormalImage;
    public Text? NumberText;
    public Text? StatusText;
    public Image? Card;
    public Image? LockIcon;
    public Image? DoneIcon;
    public Image? CurrentMark;

    public LevelScrollItemViewsHolder(RectTransform root) => Root = root;

    /// <summary>Finds the entry's views by their child paths under the root.</summary>
    public void CollectViews()
    {
        TitleText = Find<Text>("TitleText");
        NormalImage = Find<Image>("NormalImage");
        NumberText = Find<Text>("Badge/NumberText");
        StatusText = Find<Text>("StatusText");
        Card = Root.GameObject.GetComponent<Image>();
        LockIcon = Find<Image>("LockIcon");
        DoneIcon = Find<Image>("DoneIcon");
        CurrentMark = Find<Image>("CurrentMark");
    }

    private T? Find<T>(string path) where T : Component => Root.Find(path)?.GameObject.GetComponent<T>();
}
