namespace Tavrel.Content.Characters;

/// <summary>The body a look is drawn on; the same numbers as the prisoner's gender in the catalogue.</summary>
public enum BodyType
{
    Man = 0,
    Woman = 1,
}
