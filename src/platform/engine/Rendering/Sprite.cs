namespace Skirmline.Engine;

/// <summary>A picture for widgets.</summary>
/// <param name="Texture">The whole picture.</param>
/// <param name="Border">The width in pixels of the rim that keeps its size when the picture is stretched.</param>
public sealed record Sprite(Texture Texture, float Border = 0);
