using System.Numerics;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>The one finger the bot plays with, in reference-screen points (1080 × 1920, origin bottom-left); each call feeds the next frame.</summary>
public interface IBotPointer
{
    void Down(Vector2 screenPoint);
    void Move(Vector2 screenPoint);
    void Up();
}
