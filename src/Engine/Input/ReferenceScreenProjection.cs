using System.Numerics;

namespace Glimward.Engine.Input;

/// <summary>
/// The projection of an orthographic camera 19.2 world units tall over the 1080 × 1920 reference screen:
/// world = ((sx / 1080 − 0.5) × 10.8, (sy / 1920 − 0.5) × 19.2) + camera centre, z = 0.
/// </summary>
public sealed class ReferenceScreenProjection : IScreenProjection
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float WorldHeight = 19.2f;
    public const float WorldWidth = 10.8f;

    /// <summary>World x-y of the camera's centre.</summary>
    public Vector2 CameraCenter { get; set; }

    public Vector3 ScreenToWorld(Vector2 screen) => new(
        (screen.X / ReferenceWidth - 0.5f) * WorldWidth + CameraCenter.X,
        (screen.Y / ReferenceHeight - 0.5f) * WorldHeight + CameraCenter.Y,
        0f);

    public Vector2 WorldToScreen(Vector3 world) => new(
        ((world.X - CameraCenter.X) / WorldWidth + 0.5f) * ReferenceWidth,
        ((world.Y - CameraCenter.Y) / WorldHeight + 0.5f) * ReferenceHeight);
}
