namespace Glimward.Engine.UI;

/// <summary>Direction a scroll view moves: vertical lists start at the top, horizontal ones at the left.</summary>
public enum ScrollAxis { Vertical, Horizontal }
