/*
 * Forwards each finger call unchanged to the VirtualPointer that BotRunner takes from its
 * HeadlessHost, keeping no position of its own, so Up needs no point.
 */
using System.Numerics;
using Glimward.Engine.Hosting;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>The headless host's virtual pointer as the bot's finger.</summary>
public sealed class HostPointer : IBotPointer
{
    private readonly VirtualPointer _pointer;

    public HostPointer(VirtualPointer pointer) => _pointer = pointer;

    public void Down(Vector2 screenPoint) => _pointer.Down(screenPoint);
    public void Move(Vector2 screenPoint) => _pointer.Move(screenPoint);
    public void Up() => _pointer.Up();
}
