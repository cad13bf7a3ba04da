namespace Skirmline.Art;

/// <summary>The look of a building.</summary>
/// <param name="Wall">The walls.</param>
/// <param name="Plinth">The band along their foot.</param>
/// <param name="Trim">Frames, corners and cornices.</param>
/// <param name="Joinery">Doors and shutters.</param>
internal sealed record Cladding(Color Wall, Color Plinth, Color Trim, Color Joinery)
{
    public Color Floor { get; init; } = Paints.Concrete.Shade(0.85f);

    public Color Roof { get; init; } = Paints.Iron;

    public bool IsRibbed { get; init; }

    /// <summary>Mud brick: round arches, shutters, and beams that stick out under the roof.</summary>
    public bool IsAdobe { get; init; }
}
