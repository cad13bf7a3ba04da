namespace Skirmline.Engine;

/// <summary>A run of vertices with one texture; without one they sample the <see cref="CoverageAtlas"/>.</summary>
public readonly record struct DrawBatch(Texture? Texture, int First, int Count);
