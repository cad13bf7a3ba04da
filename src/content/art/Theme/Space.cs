namespace Skirmline.Art;

/// <summary>The spacing scale and the usual sizes, in units of the 1280 by 720 canvas.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 12;
    public const float L = 16;
    public const float XL = 24;
    public const float XXL = 32;

    public const float Icon = 22;
    public const float Control = 44;
    public const float Header = 56;
}
