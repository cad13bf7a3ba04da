namespace Skirmline.Art;

/// <summary>What a solid of the firing range is made of. There is a lane for each, in this order.</summary>
public enum RangeSurface
{
    Plain,
    Concrete,
    Dirt,
    Metal,
    Flesh,
    Wood,
    Water,
    Glass,
    Foam,
}
