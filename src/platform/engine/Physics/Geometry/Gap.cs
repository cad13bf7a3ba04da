namespace Skirmline.Engine;

/// <summary>How a capsule stands to a volume.</summary>
/// <param name="Distance">Between the surfaces; negative when they overlap.</param>
/// <param name="Point">On the volume's surface.</param>
/// <param name="Normal">Out of the volume, towards the capsule.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
