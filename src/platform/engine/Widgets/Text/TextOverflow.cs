namespace Skirmline.Engine;

/// <summary>What a text does when it is too large for its rectangle.</summary>
public enum TextOverflow
{
    Spill,
    Shrink,
    Ellipsis,
}
