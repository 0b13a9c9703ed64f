using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Glimward.Game.Tests.Audio;

/// <summary>What the headless host's silent audio device last started, one-shots included.</summary>
internal static class Heard
{
    public static string? Last(World world) => ((NullAudioDevice)AudioSystem.Of(world).Device).LastPlayed?.Name;

    public static int Count(World world) => ((NullAudioDevice)AudioSystem.Of(world).Device).PlayCount;
}
