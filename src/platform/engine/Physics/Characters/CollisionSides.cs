namespace Skirmline.Engine;

/// <summary>Where a character's capsule was touched during a move.</summary>
[Flags]
public enum CollisionSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
