/*
 * Turns toward the nearest enemy in sight and attacks it through the player's Hands. Fight steers
 * at a remembered target on every call, while Glance, at most once in 0.35 s, picks that target, a
 * new aim offset and at most one key to tap. Held keys are only asked for here, so the caller must
 * finish the frame on the same Hands before they go down or come up.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Fights whichever enemy is nearest in sight, after a person's moment of hesitation.</summary>
internal sealed class Gunner(Hands hands, RandomSource random)
{
    private const float SightRange = 38;
    private const float GlanceSeconds = 0.35f;
    private const float AimScatter = 0.35f;
    private const float FireWithinDegrees = 4;
    private const float AimFrom = 14;
    /// <summary>
    /// Rolled once a glance while there is a target, so at 0.35 s a glance it comes to about one
    /// throw in 12 s.
    /// </summary>
    private const float GrenadeChance = 0.03f;

    /// <summary>
    /// Hit boxes are left out so that those on the line do not count as cover.
    /// </summary>
    private static readonly LayerMask Walls = LayerMask.Raycastable.Without(Layers.HitBox);

    private Node? target;
    private Vector3 aimOffset;
    private float nextGlance;

    public static bool IsEnemy(nk_GameManager.AllOtherActors actor) =>
        actor.m_Actor.Tag != Tags.Player
        && !nk_GameManager.Instance.GetGameMode.AreFriends(actor.m_PlayerTeam, nk_GameManager.Instance.LocalPlayerTeam);

    /// <returns>Whether there is a fight.</returns>
    public bool Fight(nk_PlayerSync soldier, float seconds)
    {
        var eye = soldier.Controller.CameraRoot.Position;
        if (Clock.Time >= nextGlance)
        {
            Glance(soldier, eye);
        }

        // A target that has gone inactive ends the fight until the next glance finds another.
        if (target == null || !target.IsActive)
        {
            return false;
        }

        var distance = Vector3.Distance(eye, target.Position);
        // The angle returned is the one before this frame's turn, so he fires a frame after he
        // comes within 4 degrees.
        var onTarget = hands.TurnToward(soldier, target.Position + aimOffset, seconds) < FireWithinDegrees;
        var hasKnife = soldier.GManager.CurrentGun?.Info.Type == GunType.Knife;
        if (hasKnife)
        {
            hands.Hold(Key.W);
        }
        else if (distance > AimFrom)
        {
            hands.Hold(Key.MouseRight);
        }

        if (onTarget && (!hasKnife || distance < 3))
        {
            hands.Hold(Key.MouseLeft);
        }

        return true;
    }

    private void Glance(nk_PlayerSync soldier, Vector3 eye)
    {
        nextGlance = Clock.Time + GlanceSeconds;
        // Drawn anew at each glance, so the aim wanders by up to 0.35 around a point slightly
        // above the target's position.
        aimOffset = (Vector3.Up * 0.25f) + (random.InUnitSphere * AimScatter);
        target = NearestInSight(eye);
        if (soldier.GManager.CurrentGun is not { } gun)
        {
            return;
        }

        // The first case that fits wins, and an empty gun comes before all else. R and H wait
        // until no enemy is in sight; with a clip of 30, R is tapped at fewer than 15 bullets.
        if (gun is { bulletsLeft: 0, numberOfClips: 0 })
        {
            hands.Tap(Key.Q);
        }
        else if (target is not null && random.Value < GrenadeChance)
        {
            hands.Tap(Key.G);
        }
        else if (target is null && gun.m_CanReload && gun.bulletsLeft < gun.bulletsPerClip / 2)
        {
            hands.Tap(Key.R);
        }
        else if (target is null && soldier.PDM.health < soldier.PDM.maxhealth / 2)
        {
            hands.Tap(Key.H);
        }
    }

    private static Node? NearestInSight(Vector3 eye)
    {
        (Node? Body, float Distance) nearest = (null, SightRange);
        foreach (var actor in nk_GameManager.Instance.AllPlayersInScene)
        {
            var distance = Vector3.Distance(eye, actor.m_Actor.Position);
            // The search starts from SightRange, so an enemy at exactly 38 is already too far. The
            // ray is cast last, only for enemies nearer than the best so far.
            if (distance < nearest.Distance
                && IsEnemy(actor)
                && !Physics.CastLine(eye, actor.m_Actor.Position, out _, Walls))
            {
                nearest = (actor.m_Actor, distance);
            }
        }

        return nearest.Body;
    }
}
