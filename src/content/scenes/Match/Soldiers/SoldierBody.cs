/*
 * Builds the third-person soldier as a Template, and offers its outfit and side colours
 * separately, so that a figure without the full model, such as the decoy, can use them too. Build
 * makes the SoldierFigure first, because the renderers, animator, weapon socket and hit boxes come
 * from it. The ThirdPersonInstancer follows as the hub, and the animation, weapon and body-part
 * managers are attached to it afterwards, since each of them needs a reference back to it.
 */
namespace Skirmline.Scenes;

/// <summary>A player's third-person model, and the pieces that bots and posing figures share with it.</summary>
public static class SoldierBody
{
    public static readonly Template Model = new("Soldier model", Build);

    /// <summary>
    /// One instance is handed to every look that AddLook makes, so a change to it at run time would
    /// reach them all.
    /// </summary>
    private static readonly Material Protected = new() { Rim = Color.Hex(0xFFFFFF, 0.9f) };

    /// <summary>
    /// Lets a figure be dressed by item ids. An id that is not of the slot takes off every hat or every hair, and
    /// leaves any other slot as it was.
    /// </summary>
    public static SoldierArmorRender AddOutfit(Node root, SoldierFigure figure) => root.Add(new SoldierArmorRender
    {
        Wear = (slot, id) =>
        {
            // The id is checked against the slot first, so an item of another slot is never worn
            // by mistake. An unknown id for a hat bares the head, while one for any other slot but
            // hair does nothing.
            if (Catalogue.ItemsFor(slot).Any(item => item.Id == id))
            {
                figure.Wear(id);
            }
            else if (slot is LoadOutSlot.Hat or LoadOutSlot.Hair)
            {
                figure.TakeOff(slot == LoadOutSlot.Hat ? OutfitSlot.Hat : OutfitSlot.Hair);
            }
        },
    });

    /// <summary>
    /// The two arrays run in the same order, friend at index 0 and foe at index 1, and must be kept
    /// in step.
    /// </summary>
    public static BodyLook AddLook(Node root, SoldierFigure figure) => root.Add(new BodyLook
    {
        CharacterMat = figure.Renderers,
        SideMaterial = [SoldierFigure.FriendLook, SoldierFigure.FoeLook],
        m_ScanMaterial = [Scanned(SoldierFigure.FriendColor), Scanned(SoldierFigure.FoeColor)],
        ProtectedMaterial = Protected,
        WearColours = figure.ShowSide,
    });

    /// <summary>
    /// Brightens the side's colour, twofold for the surface and one and a half times for the rim,
    /// and lets it show through walls. Each call makes a new material, so every look owns its pair.
    /// </summary>
    private static Material Scanned(Color color) => new()
    {
        Color = color.Shade(2),
        Unlit = true,
        Rim = color.Shade(1.5f),
        ScanLines = true,
        SeenThroughWalls = true,
    };

    private static void Build(Node root)
    {
        var figure = new SoldierFigure(root, SoldierGraphs.Combat);
        var model = root.Add(new ThirdPersonInstancer
        {
            m_ArmorRender = AddOutfit(root, figure),
            Look = AddLook(root, figure),
            CullingManager = root.Add(new CustomCulling { PlayerMesh = figure.Renderers }),
            HitsSound = BodySounds.Hits,
            DieSound = BodySounds.Death,
            HitSource = root.Add(SoldierTemplate.Heard(within: 30)),
        });
        model.m_Animator = root.Add(new nk_PlayerAnimations
        {
            Instance = model,
            m_animator = figure.Animator,
            OriginalAnimator = SoldierGraphs.Combat,
            EmoteAnimator = SoldierGraphs.Showcase,
            EmotePlayer = root.Add(new EmoteAnim { m_Animator = figure.Animator }),
        });
        // Sits on the figure's weapon socket and not on the root, so that it moves with the hand.
        // BuildGun keeps hold of the model and figure, and makes a gun only when it is called with
        // an id.
        model.WeaponManager = figure.WeaponSocket.Add(new ThirdPersonWeaponManager
        {
            BuildGun = id => NetworkGuns.Build(model, figure, id),
        });
        model.m_BodyPartManager = root.Add(new nk_BodyPartManager
        {
            Instancer = model,
            LocalRagdoll = AddDeathView(root),
        });
        root.Add(new nk_HeatLookAnimator { Instance = model });
        root.Add<BlobShadow>();
        AddHitBoxes(figure, model);
    }

    private static void AddHitBoxes(SoldierFigure figure, ThirdPersonInstancer model)
    {
        foreach (var (zone, box) in figure.AddHitBoxes())
        {
            (box.Node.Tag, box.Node.Layer) = (Tags.BodyPart, Layers.HitBox);
            // A head box sets only the first flag and a leg box only the second; a box of any
            // other zone leaves both false.
            box.Node.Add(new nk_BodyPart
            {
                Instancer = model,
                TakeHeatShot = zone == HitZone.Head,
                isLeg = zone == HitZone.Leg,
            });
        }
    }

    private static nk_Ragdoll AddDeathView(Node root)
    {
        var view = root.AddChild("Death view");
        var camera = view.AddChild("Kill camera", new Vector3(0, 2.3f, -0.35f), new Vector3(26, 0, 0));
        // View and camera are switched off separately, so both must be activated before the kill
        // camera can show anything.
        view.SetActive(false);
        camera.SetActive(false);
        return view.Add(new nk_Ragdoll { KillCam = camera.Add(new nk_KillCam { Provide = root }) });
    }
}
