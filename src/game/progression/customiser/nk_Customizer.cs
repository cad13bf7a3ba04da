namespace Skirmline.Game;

/// <summary>A weapon in the customiser. It tries attachments on, and stores those that are equipped.</summary>
public sealed class nk_Customizer : Component
{
    /// <summary>The equipped position of each <see cref="nk_AttachType"/>.</summary>
    private readonly int[] OriginalData = [0, 0];
    private Vector2 turn;

    public nk_ReadCustom Model { get; set; } = null!;

    public nk_CustomizerManager? Manager { get; set; }

    /// <summary>What fits this weapon, by position; the first of a kind is its default.</summary>
    public IReadOnlyList<nk_AttachInfo> Attachments(nk_AttachType type) =>
        [.. CatalogueIds(type).Select(id => nk_GameData.Instance.AllAttachments[id])];

    /// <summary>The place in the catalogue of what is at a position; 0 when nothing is.</summary>
    public int GetAttachmentID(nk_AttachType type, int ID) => CatalogueIds(type).ElementAtOrDefault(ID);

    /// <summary>The position of what is on the model, which may be only a preview.</summary>
    public int Shown(nk_AttachType type) => type == nk_AttachType.Barrel ? Model.BarrelID : Model.CamoID;

    public bool isEquiped(nk_AttachType type, int ID) => OriginalData[(int)type] == ID;

    /// <summary>Tries an attachment on; nothing is stored.</summary>
    public void ChangeAttachment(nk_AttachType typ, int ID)
    {
        (Model.BarrelID, Model.CamoID) = typ == nk_AttachType.Barrel ? (ID, Model.CamoID) : (Model.BarrelID, ID);
        Model.RendererModule();
    }

    /// <summary>Puts an attachment on, and stores the choice.</summary>
    public void SetAttachment(nk_AttachType typ, int ID)
    {
        ChangeAttachment(typ, ID);
        Save();
    }

    /// <summary>Stores what is on the model, apart from what the player does not own.</summary>
    public void Save()
    {
        foreach (var type in Enum.GetValues<nk_AttachType>())
        {
            if (Attachments(type).ElementAtOrDefault(Shown(type)) is { Locked: false })
            {
                OriginalData[(int)type] = Shown(type);
            }
        }

        Preferences.SetString(Model.StorageKey, string.Join(nk_ReadCustom.Separator, OriginalData));
        Preferences.Save();
        Model.Read();
    }

    /// <summary>Puts the stored choice back on the model.</summary>
    public void Revert()
    {
        Model.Read();
        foreach (var type in Enum.GetValues<nk_AttachType>())
        {
            ChangeAttachment(type, OriginalData[(int)type] = Shown(type));
        }
    }

    public void Rotate()
    {
        turn += Manager?.InputM.GetInput(Manager.RotateSpeed) ?? Vector2.Zero;
        Node.LocalEuler = new Vector3(turn.Y, -turn.X, 0);
    }

    protected override void Tick() => Rotate();

    private IEnumerable<int> CatalogueIds(nk_AttachType type) =>
        type == nk_AttachType.Barrel ? Enumerable.Range(0, Model.Barrel.Count) : Model.Camo;
}
