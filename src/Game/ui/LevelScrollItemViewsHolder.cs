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
    /// <summary>The whole card takes taps: a locked entry refuses, the current one starts.</summary>
    public Button? CardButton;
    /// <summary>The play badge of the current entry.</summary>
    public Button? PlayButton;

    /// <summary>Set each time the entry is filled: which part of the player's progress it shows.</summary>
    public bool IsLocked { get; set; }
    public bool IsCurrent { get; set; }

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
        CardButton = Root.GameObject.GetComponent<Button>();
        PlayButton = Find<Button>("CurrentMark/PlayBadge");
    }

    private T? Find<T>(string path) where T : Component => Root.Find(path)?.GameObject.GetComponent<T>();
}
