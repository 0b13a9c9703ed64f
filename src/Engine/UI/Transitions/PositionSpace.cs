namespace Glimward.Engine.UI.Transitions;

/// <summary>Which position a position step moves.</summary>
public enum PositionSpace
{
    /// <summary>The transform's local position.</summary>
    Local,
    /// <summary>A rect transform's anchored position (x and y, in UI units).</summary>
    Anchored,
}
