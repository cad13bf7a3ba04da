namespace Skirmline.Engine;

/// <summary>A place on the ground, with the cell that tells on which floor it is.</summary>
internal readonly record struct GridPoint(int Cell, Vector3 Position);
