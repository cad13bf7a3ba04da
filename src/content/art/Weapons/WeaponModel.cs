namespace Skirmline.Art;

/// <summary>The detailed model of a weapon as nodes, without hands: for the rig, the customiser and previews.</summary>
public sealed class WeaponModel
{
    public const string RootName = "Weapon";
    public const string ItemName = "Item";
    public const string MagazineName = "Magazine";
    public const string ActionName = "Action";

    public WeaponModel(Node parent, WeaponDesign design)
    {
        Root = parent.AddChild(RootName);
        var item = Root.AddChild(ItemName);
        Body = item.AddChild("Body").Add(new MeshRenderer(design.Meshes.Body, design.Coat));
        item.AddChild("Metal").Add(new MeshRenderer(design.Meshes.Metal, Finish.Metal));
        item.AddChild("Glow").Add(new MeshRenderer(design.Meshes.Glow, Finish.Glow));
        Magazine = item.AddChild(MagazineName, design.MagazinePivot);
        Magazine.Add(new MeshRenderer(design.Meshes.Magazine, Finish.Metal));
        item.AddChild(ActionName, design.ActionPivot).Add(new MeshRenderer(design.Meshes.Action, Finish.Metal));
        Muzzle = item.AddChild("Muzzle", design.FlashPoint);
        CasePort = item.AddChild("CasePort", design.CasePort, new Vector3(-25, 95, 0));
        Barrels = design.BarrelScale > 0 ? [.. MuzzleDevice.All.Select(device => Fit(item, design, device))] : [];
    }

    public Node Root { get; }

    /// <summary>The one renderer that takes a camouflage.</summary>
    public MeshRenderer Body { get; }

    /// <summary>The magazine, or a launcher's loaded round.</summary>
    public Node Magazine { get; }

    /// <summary>Faces along the barrel.</summary>
    public Node Muzzle { get; }

    /// <summary>Faces the way that the cases fly.</summary>
    public Node CasePort { get; }

    /// <summary>One for each of <see cref="MuzzleDevice.All"/>, the first active; none when none fit.</summary>
    public IReadOnlyList<Node> Barrels { get; }

    private static Node Fit(Node item, WeaponDesign design, MuzzleDevice device)
    {
        var node = item.AddChild(device.Name, design.Muzzle);
        var isStandard = device == MuzzleDevice.Standard;
        node.LocalScale = new Vector3(design.BarrelScale);
        node.SetActive(isStandard);
        if (!isStandard || !design.HasBareMuzzle)
        {
            node.Add(new MeshRenderer(device.Mesh, Finish.Metal));
        }

        return node;
    }
}
