namespace Skirmline.Engine;

/// <summary>Glyphs and stencils at the size in which they are shown. A texel is the opacity of white.</summary>
public sealed class CoverageAtlas
{
    public const int Size = 2048;

    /// <summary>One byte a texel, row by row from V = 0.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size];

    /// <summary>The rows that changed since the last call, which the window must upload.</summary>
    public (int First, int Count) TakeChangedRows() => default;
}
