namespace Skirmline.Engine;

/// <summary>A particle as it is drawn: a square facing the camera, in world space.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Size">Its width in metres.</param>
/// <param name="Roll">In degrees; a streak has none.</param>
/// <param name="Color">Multiplies the material's.</param>
/// <param name="Streak">When not zero, the square lies along this vector and is longer by its length.</param>
public readonly record struct ParticleLook(Vector3 Position, float Size, float Roll, Color Color, Vector3 Streak);
