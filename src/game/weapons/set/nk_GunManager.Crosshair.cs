namespace Skirmline.Game;

// Whoever is under the crosshair: its colour, his name plate, and the automatic melee.
public sealed partial class nk_GunManager
{
    private const float SightingRange = 20;
    private const float CrosshairFade = 0.1f;

    private static readonly Color FriendSighted = new(0, 1, 0);
    private static readonly Color EnemySighted = new(1, 0, 0);

    /// <summary>The name plate of the enemy under the crosshair.</summary>
    private nk_DrawName? sightedName;

    /// <summary>Each style keeps its own colour, so a new style is coloured anew.</summary>
    private (int Style, Color Color) crosshair;

    public LayerMask CrosshairMask { get; set; }

    private static (Node Body, bool IsFriend, nk_DrawName Name)? OwnerOf(Node box)
    {
        if (box.Layer != Layers.HitBox)
        {
            return null;
        }

        var soldier = box.Get<nk_BodyPart>()?.Instancer.m_Sync;
        return soldier is not null ? (soldier.Node, soldier.isFriend, soldier.DrawName)
            : box.GetInParents<nk_AIShooterAgent>() is { } bot ? (bot.Node, bot.isFriend, bot.DrawName)
            : null;
    }

    private void CrosshairColor(nk_Gun gun)
    {
        var meets = Cast(PlayerCamera.Node.Forward, SightingRange, CrosshairMask, out var hit);
        var sighted = meets ? OwnerOf(hit.Node) : null;
        var color = sighted is null ? Color.White : sighted.Value.IsFriend ? FriendSighted : EnemySighted;
        if (crosshair != (UI.Crosshair.currentCross, color))
        {
            crosshair = (UI.Crosshair.currentCross, color);
            UI.Crosshair.ChangeColor(color, CrosshairFade);
        }

        if (sighted is not { IsFriend: false } enemy)
        {
            LookAt(null);
            return;
        }

        LookAt(enemy.Name);
        var isNear = Vector3.Distance(enemy.Body.Position, controller.Node.Position) < MeleeRange;
        if (isNear && CanSwich && gun.TakesInput && UI.m_Settings.IsAutoMelee)
        {
            AutoMelee(gun);
        }
    }

    private void LookAt(nk_DrawName? enemy)
    {
        if (sightedName != null && sightedName != enemy)
        {
            sightedName.Enabled = false;
        }

        sightedName = enemy;
        enemy?.Enabled = true;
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
