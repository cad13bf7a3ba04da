namespace Skirmline.Engine;

public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
