namespace Skirmline.Art;

/// <summary>What something is made of, as far as it changes the look and sound of a hit or a step.</summary>
public enum Surface
{
    Concrete,
    Dirt,
    Metal,
    Wood,
    Water,
    Glass,
    Flesh,
}
