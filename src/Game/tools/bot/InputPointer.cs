using System.Numerics;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>A scripted mouse fed straight into a world's input system (the window host, with its own mouse switched off).</summary>
public sealed class InputPointer : IBotPointer
{
    private readonly InputSystem _input;
    private Vector2 _position = new(540f, 960f);

    public InputPointer(InputSystem input) => _input = input;

    public void Down(Vector2 screenPoint)
    {
        _position = screenPoint;
        _input.FeedPointer(screenPoint, true);
    }

    public void Move(Vector2 screenPoint)
    {
        _position = screenPoint;
        _input.FeedPointer(screenPoint, true);
    }

    public void Up() => _input.FeedPointer(_position, false);
}
