namespace Skirmline.Engine;

/// <summary>A finger on the screen, in pixels from the lower left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);
