namespace Skirmline.Engine;

/// <summary>A picture that a camera draws, for a widget or material to show. It has no pixels of its own.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, () => new byte[width * height * 4]);
