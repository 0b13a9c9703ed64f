using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Spins its object about z at a constant speed while enabled; its image on the same object shows only while it
/// spins, so switching the component switches the light it turns.
/// </summary>
public sealed class ConstantRotation : Behaviour
{
    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float DegreesPerSecond = 30f;

    protected override void OnEnable() => SetGraphic(true);

    protected override void OnDisable() => SetGraphic(false);

    protected override void Update()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Z = (e.Z + DegreesPerSecond * Time.DeltaTime) % 360f };
    }

    private void SetGraphic(bool visible)
    {
        var image = GetComponent<Image>();
        if (image is not null) image.Enabled = visible;
    }
}
