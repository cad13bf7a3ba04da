namespace Skirmline.Art;

/// <summary>A renderer that shows whose a prop is. It starts with the friendly material.</summary>
public sealed record TeamPart(MeshRenderer Renderer, Material Friendly, Material Enemy)
{
    public void Show(bool isFriendly) => Renderer.Material = isFriendly ? Friendly : Enemy;

    internal static TeamPart Add(Node parent, string name, Mesh mesh, Func<Color, Material> look)
    {
        var (friendly, enemy) = (look(PropMaterials.FriendLight), look(PropMaterials.FoeLight));
        return new TeamPart(parent.AddPiece(name, mesh, friendly), friendly, enemy);
    }
}
