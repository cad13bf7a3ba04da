/*
 * Defines the templates for thrown grenades and the launcher's round, which differ only in pool
 * name, mesh, explosion and whether they burst on contact. WeaponScene copies each template in All
 * into a pool of the same name.
 */
namespace Skirmline.Scenes;

/// <summary>What is thrown and launched. Each template is named as its pool is.</summary>
public static class Projectiles
{
    /// <summary>
    /// Grenades go off 2 seconds into their time; a round that bursts on contact gets 5 instead,
    /// which ends its flight if it hits nothing.
    /// </summary>
    private const int FuseSeconds = 2;
    private const int FlightSeconds = 5;
    private const float ShellRadius = 0.06f;

    /// <summary>Larger than life, to be seen in flight.</summary>
    private const float ModelScale = 1.6f;

    public static readonly IReadOnlyList<Template> All =
    [
        Of(Catalogue.FragPool, Grenades.Frag.Meshes.Coarse, Explosions.Grenade, burstsOnContact: false),
        Of(Catalogue.FlashPool, Grenades.Flash.Meshes.Coarse, Explosions.Flash, burstsOnContact: false),
        Of(Catalogue.TempestPool, Grenades.Tempest.Meshes.Coarse, Explosions.Tempest, burstsOnContact: false),
        Of(Catalogue.LauncherPool, Ammunition.LauncherRound, Explosions.Launcher, burstsOnContact: true),
    ];

    private static Template Of(string pool, Mesh mesh, Template explosion, bool burstsOnContact) => new(pool, root =>
    {
        root.SetActive(false);
        (root.Tag, root.Layer) = (Tags.Projectile, LayerMask.IgnoreRaycastLayer);
        var model = root.AddChild("Model");
        // Only the model's node is enlarged. The collider sits on the root and keeps its radius of
        // 0.06, so the visible size does not change what the projectile hits.
        model.LocalScale = new Vector3(ModelScale);
        model.Add(new MeshRenderer(mesh, Finish.Metal));
        if (burstsOnContact)
        {
            PlumeEffects.Trail(root);
        }

        var marker = HudMarks.Marker(root, Icons.Grenade, Theme.Danger);
        // The danger marker starts switched off and is handed to the grenade component through
        // m_HUD.
        marker.Enabled = false;
        root.Add(new nk_Grenade
        {
            explosion = explosion,
            OnHit = burstsOnContact,
            TimeToExploit = burstsOnContact ? FlightSeconds : FuseSeconds,
            Shell = root.Add(new SphereCollider { Radius = ShellRadius }),
            rigid = root.Add(new RigidBody { Mass = 0.4f, Bounciness = 0.3f, Friction = 0.9f, AngularDrag = 12 }),
            m_HUD = marker,
        });
    });
}
