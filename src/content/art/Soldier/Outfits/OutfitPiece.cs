namespace Skirmline.Art;

/// <summary>One thing to wear: a mesh for each renderer of its slot, in that renderer's joint's space.</summary>
public sealed class OutfitPiece(int id, OutfitSlot slot, string name, params Mesh[] meshes)
{
    private readonly Lazy<Sprite> icon = new(() => OutfitIcons.Of(slot, meshes));

    public int Id { get; } = id;

    public OutfitSlot Slot { get; } = slot;

    public string Name { get; } = name;

    public IReadOnlyList<Mesh> Meshes => meshes;

    public Sprite Icon => icon.Value;
}
