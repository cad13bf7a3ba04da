/*
 * Renders the portrait of an outfit piece, which OutfitPiece asks for when its icon is first read.
 * Of puts each mesh at the rest position of its joint, picks a camera angle for the slot and adds
 * the body parts from Stand. Part builds the entries for both, so the gear and the figure share
 * one space.
 */
namespace Skirmline.Art;

/// <summary>Portraits of outfit pieces, on as much of a plain figure as it takes to make sense of them.</summary>
internal static class OutfitIcons
{
    private static readonly Portrait Frame = new(160, 160) { View = new(10, -150, 0), Exposure = 1.1f };
    private static readonly Material Dummy = new() { Color = Color.Hex(0x5C8FC0) };
    private static readonly Mesh Bust = Model.Mesh(m => m.Stack(
        Color.White, 8, 0.4f,
        (0.3f, 0.3f, 0.225f, 0.005f), (0.39f, 0.34f, 0.215f, 0), (0.455f, 0.27f, 0.16f, -0.008f),
        (0.485f, 0.12f, 0.11f, -0.008f)));

    public static Sprite Of(OutfitSlot slot, Mesh[] meshes)
    {
        // Joints and meshes are paired by position, so a piece must list its meshes in the order
        // of its slot's joints; a surplus on either side is dropped.
        var worn = Wardrobe.JointsOf(slot).Zip(meshes, (joint, mesh) => Part(joint, mesh));
        var view = slot switch
        {
            OutfitSlot.Bag => Frame with { View = new(15, -25, 0), Margin = 0.12f },
            OutfitSlot.Hair => Frame with { View = new(12, -125, 0) },
            OutfitSlot.Shoulder => Frame with { View = new(12, 120, 0) },
            _ => Frame,
        };
        // A shoulder portrait keeps only the first mesh, the left one, to match the single left
        // sleeve from Stand. Other slots show all their meshes.
        return view.Of([.. worn.Take(slot == OutfitSlot.Shoulder ? 1 : meshes.Length), .. Stand(slot)]);
    }

    /// <summary>
    /// The slot being shown is left out of its own stand, so a hair portrait gets a bare head and
    /// no crew cut.
    /// </summary>
    private static (Mesh, Material, Matrix4x4)[] Stand(OutfitSlot slot) => slot switch
    {
        OutfitSlot.Hat => [Part(Joint.Head, Faces.Clean), Part(Joint.Head, Hairs.CrewCut)],
        OutfitSlot.Hair => [Part(Joint.Head, Faces.Clean)],
        OutfitSlot.Face => [Part(Joint.Head, Hairs.CrewCut)],
        OutfitSlot.Scarf =>
            [Part(Joint.Head, Faces.Clean), Part(Joint.Head, Hairs.CrewCut), Part(Joint.Chest, Bust, Dummy)],
        OutfitSlot.Body => [Part(Joint.Chest, Anatomy.Shirt, Dummy)],
        OutfitSlot.Shoulder => [Part(Joint.LeftArm, Anatomy.Sleeve, Dummy)],
        OutfitSlot.Lower => [Part(Joint.LeftFoot, Anatomy.Boot), Part(Joint.RightFoot, Anatomy.Boot)],
        _ => [],
    };

    private static (Mesh, Material, Matrix4x4) Part(Joint joint, Mesh mesh, Material? material = null) =>
        (mesh, material ?? Material.Matte, Matrix4x4.CreateTranslation(Skeleton.RestPosition(joint)));
}
