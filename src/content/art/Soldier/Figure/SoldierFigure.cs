namespace Skirmline.Art;

/// <summary>
/// Builds the jointed soldier, in the default outfit, and holds the handles that a template wires up.
/// </summary>
public sealed class SoldierFigure
{
    public static readonly Color FriendColor = Color.Hex(0x3487D6);
    public static readonly Color FoeColor = Color.Hex(0xE8462B);

    /// <summary>For the whole body. From afar a figure is mostly outline, so its side shows in any outfit.</summary>
    public static readonly Material FriendLook = new() { Rim = Color.Hex(0x1E8CFF, 0.7f) };

    public static readonly Material FoeLook = new() { Rim = Color.Hex(0xFF2A10, 0.9f) };

    private readonly Node[] joints;
    private readonly List<MeshRenderer> renderers = [];
    private readonly Dictionary<int, MeshRenderer> headwear = [];
    private readonly Dictionary<OutfitSlot, MeshRenderer[]> slots = [];

    /// <param name="root">Gets the animator; the soldier stands on its origin and faces its forward axis.</param>
    /// <param name="graph">One of <see cref="SoldierGraphs"/>.</param>
    public SoldierFigure(Node root, AnimatorGraph graph)
    {
        joints = Skeleton.Build(root);
        WeaponSocket = this[Joint.RightHand].AddChild("Weapon socket", Skeleton.Fist);
        WeaponSocket.LocalRotation = Hand.OnGrip.Inverted;
        var leftArm = new LimbReach(this[Joint.LeftArm], this[Joint.LeftForearm], this[Joint.LeftHand]);
        Animator = root.Add(new Animator(graph) { LeftHand = leftArm });
        TeamRenderers =
        [
            Attach(Joint.Chest, Anatomy.Shirt),
            Attach(Joint.LeftArm, Anatomy.Sleeve), Attach(Joint.LeftForearm, Anatomy.Forearm),
            Attach(Joint.RightArm, Anatomy.Sleeve), Attach(Joint.RightForearm, Anatomy.Forearm),
        ];
        Attach(Joint.LeftHand, Anatomy.LeftGlove);
        Attach(Joint.RightHand, Anatomy.RightGlove);
        Attach(Joint.LeftFoot, Anatomy.Boot);
        Attach(Joint.RightFoot, Anatomy.Boot);
        Array.ForEach(Enum.GetValues<OutfitSlot>(), AddSlot);
        SetTeamColor(FriendColor);
    }

    public Animator Animator { get; }

    /// <summary>In the right fist. A weapon under it, at no offset, is held by its grip.</summary>
    public Node WeaponSocket { get; }

    /// <summary>Every renderer of the body and its outfit, shown or not.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Shirt and sleeves, whose tint is the team's colour.</summary>
    public IReadOnlyList<MeshRenderer> TeamRenderers { get; }

    public Node this[Joint joint] => joints[(int)joint];

    /// <summary>Puts a weapon's distant model in the right hand, with its left hand's goal if it takes both.</summary>
    public HeldWeapon Arm(WeaponDesign design)
    {
        var node = WeaponSocket.AddChild(design.Name);
        node.Add(new MeshRenderer(design.Meshes.Coarse, Finish.Metal));
        if (design.LeftHand.IsFree)
        {
            return new HeldWeapon(node, node.AddChild("Muzzle", design.FlashPoint), null);
        }

        var hand = Hand.Supporting(design.LeftHand.Position);
        var goal = new Node("Left hand goal", node) { LocalPosition = hand.Wrist, LocalRotation = hand.Rotation };
        node.Add(new TwoHandedWeapon(Animator));
        return new HeldWeapon(node, node.AddChild("Muzzle", design.FlashPoint), goal);
    }

    public void ShowSide(bool isFriend) => SetTeamColor(isFriend ? FriendColor : FoeColor);

    public void SetTeamColor(Color color)
    {
        foreach (var renderer in TeamRenderers)
        {
            renderer.Tint = color;
        }
    }

    /// <summary>Puts on outfit pieces and heal kits by item id.</summary>
    public void Wear(params IEnumerable<int> ids)
    {
        foreach (var piece in ids.Select(Wardrobe.Piece))
        {
            if (slots.TryGetValue(piece.Slot, out var worn))
            {
                for (var i = 0; i < worn.Length; i++)
                {
                    worn[i].Mesh = piece.Meshes[i];
                }

                continue;
            }

            foreach (var other in Wardrobe.In(piece.Slot))
            {
                headwear[other.Id].Node.SetActive(other == piece);
            }
        }
    }

    /// <summary>Shows no piece of a headwear slot.</summary>
    public void TakeOff(OutfitSlot slot)
    {
        foreach (var piece in Wardrobe.In(slot))
        {
            headwear[piece.Id].Node.SetActive(false);
        }
    }

    /// <summary>Adds a hit-box collider on a node of its own for each of <see cref="HitShape.All"/>.</summary>
    public List<(HitZone Zone, Collider Collider)> AddHitBoxes() =>
    [
        .. HitShape.All.Select(shape => (shape.Zone, (Collider)this[shape.Joint].AddChild($"{shape.Joint} hit box")
            .Add(new BoxCollider { Center = shape.Center, Size = shape.Size, IsHitBox = true }))),
    ];

    private void AddSlot(OutfitSlot slot)
    {
        var first = Wardrobe.In(slot).First();
        if (slot is not (OutfitSlot.Hat or OutfitSlot.Hair))
        {
            slots[slot] = [.. Wardrobe.JointsOf(slot).Zip(first.Meshes, Attach)];
            return;
        }

        foreach (var piece in Wardrobe.In(slot))
        {
            headwear[piece.Id] = Attach(Joint.Head, piece.Meshes[0]);
        }

        Wear(first.Id);
    }

    private MeshRenderer Attach(Joint joint, Mesh mesh)
    {
        renderers.Add(this[joint].AddChild("Part").Add(new MeshRenderer(mesh)));
        return renderers[^1];
    }
}
