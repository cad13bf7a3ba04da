namespace Skirmline.Engine;

/// <summary>
/// A named moment of a clip, handed to whoever listens through <see cref="ClipDriver.On(string, Action)"/>.
/// </summary>
public readonly record struct ClipEvent(float Time, string Name, int Argument);
