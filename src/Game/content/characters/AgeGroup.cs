namespace Tavrel.Content.Characters;

/// <summary>Proportions of the rig: a child is smaller with a bigger head, an old body stoops a little.</summary>
public enum AgeGroup
{
    Adult,
    Child,
    Old,
}
