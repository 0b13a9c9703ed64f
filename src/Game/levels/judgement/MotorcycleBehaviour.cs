using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>A motorcycle that, once content activates it, rides along its own right-hand direction at <see cref="_speed"/>.</summary>
public class MotorcycleBehaviour : Behaviour
{
    /// <summary>World units per second.</summary>
    public float _speed;
    public bool _isActivated;

    public void ActivateMotorcycle() => _isActivated = true;

    protected override void Update()
    {
        if (!_isActivated) return;
        Transform.Position += Transform.Right * (_speed * Time.DeltaTime);
    }
}
