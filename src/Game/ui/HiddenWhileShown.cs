using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>Hides its picture while another object is shown (a lock that gives way to the figure it guards).</summary>
public sealed class HiddenWhileShown : Behaviour
{
    public GameObject? Other;
    private Image? _image;

    protected override void LateUpdate()
    {
        _image ??= GetComponent<Image>();
        if (_image is not null) _image.Enabled = Other is null || !Other.ActiveInHierarchy;
    }
}
