using System.Numerics;

namespace Glimward.Engine.Input;

/// <summary>
/// Maps reference-screen points (1080 × 1920 UI units, origin bottom-left) to the world plane z = 0 and back.
/// The window host installs one that follows the real camera; the default assumes a camera at a fixed point.
/// </summary>
public interface IScreenProjection
{
    Vector3 ScreenToWorld(Vector2 screen);
    Vector2 WorldToScreen(Vector3 world);
}
