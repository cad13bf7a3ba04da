namespace Skirmline.Art;

/// <summary>The meshes of one design, drawn when first needed. The moving parts lie around their pivots.</summary>
public sealed class WeaponMeshes
{
    internal WeaponMeshes(WeaponDesign design)
    {
        var fine = new Lazy<Gunsmith>(() => new Gunsmith(design, fine: true));
        Body = new Mesh(() => fine.Value.Body.Build());
        Metal = new Mesh(() => fine.Value.Metal.Build());
        Glow = new Mesh(() => fine.Value.Glow.Build());
        Magazine = new Mesh(() => fine.Value.Magazine.Build());
        Action = new Mesh(() => fine.Value.Action.Build());
        Coarse = new Mesh(() => new Gunsmith(design, fine: false).Metal.Build());
    }

    public Mesh Body { get; }

    public Mesh Metal { get; }

    public Mesh Glow { get; }

    public Mesh Magazine { get; }

    public Mesh Action { get; }

    /// <summary>The whole weapon in one cheap mesh: for third person, pick-ups and projectiles.</summary>
    public Mesh Coarse { get; }
}
