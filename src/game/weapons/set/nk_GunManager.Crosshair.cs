/*
 * Casts a ray from the eye at each update and turns what it meets into a crosshair colour, enemy
 * name plates and an automatic melee. CrosshairColor drives this: a hit outside the hit-box layer
 * resets everything, while a hit box goes to Sight, which stores the player or bot and tints by
 * side. CachePlayer and CacheAI outlive the frame, so after a ray that meets nothing the melee
 * check still runs on the remembered target.
 */
namespace Skirmline.Game;

// Whoever was last under the crosshair: its colour, his name plate, and the automatic melee.
public sealed partial class nk_GunManager
{
    private const float SightingRange = 20;
    private const float CrosshairFade = 0.1f;

    private static readonly Color FriendSighted = new(0, 1, 0);
    private static readonly Color EnemySighted = new(1, 0, 0);

    /// <summary>Each style keeps its own colour, so a new style is coloured anew.</summary>
    private (int Style, Color Color) crosshair;

    public LayerMask CrosshairMask { get; set; }

    /// <summary>The player last under the crosshair.</summary>
    public nk_PlayerSync? CachePlayer { get; private set; }

    /// <summary>The bot last under the crosshair.</summary>
    public nk_AIShooterAgent? CacheAI { get; private set; }

    /// <summary>A ray that meets nothing leaves everything as it was.</summary>
    private void CrosshairColor()
    {
        if (Cast(PlayerCamera.Node.Forward, SightingRange, CrosshairMask, out var hit))
        {
            // The return in this branch also skips the melee check below, so aiming at anything
            // but a hit box strikes no blow.
            if (hit.Node.Layer != Layers.HitBox)
            {
                Tint(Color.White);
                ForgetPlayer();
                ForgetBot();
                return;
            }

            Sight(hit.Node);
        }

        if (UI.m_Settings.IsAutoMelee && CurrentGun is { } gun && (IsNearEnemy(CachePlayer) || IsNearEnemy(CacheAI)))
        {
            AutoMelee(gun);
        }
    }

    private void Sight(Node box)
    {
        if (box.Tag == Tags.BodyPart)
        {
            CachePlayer = box.Get<nk_BodyPart>()?.Instancer.m_Sync;
            if (CachePlayer != null)
            {
                Tint(CachePlayer.isFriend ? FriendSighted : EnemySighted);
                // The |= can only switch a plate on: an enemy's is shown, and a friend's stays as
                // it was.
                CachePlayer.DrawName.Enabled |= !CachePlayer.isFriend;
            }

            ForgetBot();
        }
        else if (box.Tag == Tags.AI)
        {
            CacheAI = box.GetInParents<nk_AIShooterAgent>();
            if (CacheAI != null)
            {
                Tint(CacheAI.isFriend ? FriendSighted : EnemySighted);
                CacheAI.DrawName.Enabled |= !CacheAI.isFriend;
            }
        }
    }

    private bool IsNearEnemy(nk_PlayerSync? player) => player != null && !player.isFriend && IsNear(player.Node);

    private bool IsNearEnemy(nk_AIShooterAgent? bot) => bot != null && !bot.isFriend && IsNear(bot.Node);

    /// <summary>
    /// Measured between node positions, not to the point hit, and strictly: at the default reach of
    /// 3, a distance of 2.9 is near and 3 is not.
    /// </summary>
    private bool IsNear(Node body) => Vector3.Distance(body.Position, controller.Node.Position) < MeleeRange;

    private void Tint(Color color)
    {
        // Holds the last style and colour sent, so a steady target does not start a new fade in
        // each frame.
        if (crosshair != (UI.Crosshair.currentCross, color))
        {
            crosshair = (UI.Crosshair.currentCross, color);
            UI.Crosshair.ChangeColor(color, CrosshairFade);
        }
    }

    private void ForgetPlayer()
    {
        // Sight switches on no friend's plate, so a friend's is left alone here too.
        if (CachePlayer != null && !CachePlayer.isFriend)
        {
            CachePlayer.DrawName.Enabled = false;
        }

        CachePlayer = null;
    }

    private void ForgetBot()
    {
        if (CacheAI != null && !CacheAI.isFriend)
        {
            CacheAI.DrawName.Enabled = false;
        }

        CacheAI = null;
    }

    private void AutoMelee(nk_Gun gun)
    {
        if (gun.Info.Type == GunType.Knife)
        {
            gun.OnGunMelee();
        }
        else
        {
            controller.OnKick();
        }
    }
}
