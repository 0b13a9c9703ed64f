using Glimward.Engine.Input;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>
/// A button that answers clicks only through the handler its panel installs in code, and only while
/// <see cref="isEnabled"/>; the toolkit's own click event is never raised.
/// </summary>
public class CustomButton : Button
{
    private Text? _Text;
    private Image? _image;
    private Action? _onClick;

    public GameManager? GameManager;

    /// <summary>Clicks are delivered only while true.</summary>
    public bool isEnabled;

    /// <summary>The click handler; <see cref="Initialize"/> replaces every earlier subscriber.</summary>
    public new event Action? OnClick
    {
        add => _onClick += value;
        remove => _onClick -= value;
    }

    /// <summary>The first text on the button or among its children.</summary>
    public Text? Text => Exists(_Text) ? _Text : _Text = GetComponentInChildren<Text>();

    public Image? Image => Exists(_image) ? _image : _image = GetComponent<Image>();

    /// <summary>Shows or hides the button, installs <paramref name="onClick"/> as its only handler and enables it.</summary>
    public void Initialize(GameManager? gameManager, Action onClick, bool isActive = true)
    {
        GameObject.SetActive(isActive);
        GameManager = gameManager;
        _onClick = onClick;
        isEnabled = true;
    }

    /// <summary>Input phase: delivers the click to the handler while enabled.</summary>
    public override void OnPointerClick(PointerEventData eventData)
    {
        if (isEnabled && _onClick is not null) _onClick();
    }

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    private void SetEnabled(bool value)
    {
        isEnabled = value;
        if (Image is { } image) image.RaycastTarget = value;
    }
}
