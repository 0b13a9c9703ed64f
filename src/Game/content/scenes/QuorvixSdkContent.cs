using Glimward.Engine.Content;
using Quorvix.Ads;
using Quorvix.Analytics;

namespace Tavrel.Content.Scenes;

/// <summary>The publisher's service object: the advertising facade and the analytics facade, made once at start-up.</summary>
public static class QuorvixSdkContent
{
    public const string Path = "Quorvix/QuorvixSDK";

    public static readonly Template Template = new(Path, go =>
    {
        go.AddComponent<Lumbra>();
        go.AddComponent<Korvane>();
    });
}
