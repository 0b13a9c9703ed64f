using Glimward.Engine.Input;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>
/// A toggle whose clicks go to handlers its panel installs: with pointer data the toggle flips and the data
/// handler runs; in every interactable case the plain handler runs last.
/// </summary>
public class CustomToggle : Toggle
{
    private Text? mText;
    private Text? mChildText;
    private Image? mImage;
    private Image? mChildImage;
    private Action? mOnSelect;
    private Action<PointerEventData>? mOnSelectWithData;

    public UIManager? UIManager;

    public Text? Text => mText ??= GetComponent<Text>();
    public Text? ChildText => mChildText ??= GetComponentInChildren<Text>();
    public Image? Image => mImage ??= GetComponent<Image>();
    public Image? ChildImage => mChildImage ??= GetComponentInChildren<Image>();

    public virtual void Initialize(UIManager? uiManager, Action onSelect, bool active = true)
    {
        GameObject.SetActive(active);
        UIManager = uiManager;
        mOnSelect = onSelect;
    }

    public virtual void Initialize(UIManager? uiManager, Action<PointerEventData> onSelectWithData, bool active = true)
    {
        GameObject.SetActive(active);
        UIManager = uiManager;
        mOnSelectWithData = onSelectWithData;
    }

    public virtual void SetInteraction(bool interactable) => Interactable = interactable;

    /// <summary>Input phase (or code, without data).</summary>
    public override void OnPointerClick(PointerEventData? eventData)
    {
        if (!IsInteractable()) return;
        if (eventData is not null)
        {
            base.OnPointerClick(eventData);
            mOnSelectWithData?.Invoke(eventData);
        }
        mOnSelect?.Invoke();
    }
}
