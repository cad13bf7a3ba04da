namespace Skirmline.Engine;

/// <summary>A corner of a triangle: screen pixels from the lower left, V up, and RGBA with straight alpha.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, byte R, byte G, byte B, byte A);
