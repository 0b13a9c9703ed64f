using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>A marker on the stairway-to-hell scenes; it has no fields and no behaviour.</summary>
public class StairwayToHellController : Behaviour
{
}
