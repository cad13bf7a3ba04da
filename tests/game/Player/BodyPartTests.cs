/*
 * Ann fires at Bob's soldier in a free-for-all, one body part after another, and each shot must do
 * harm. Targets are picked from the colliders of Bob's model on Ann's client, and the harm is
 * measured by the firing range.
 */
using Skirmline.Art;
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class BodyPartTests
{
    [Theory]
    [InlineData(HitZone.Head)]
    [InlineData(HitZone.Body)]
    [InlineData(HitZone.Arm)]
    [InlineData(HitZone.Leg)]
    public void ABulletHurtsALivingSoldierInEveryBodyPart(HitZone zone)
    {
        using var range = new FiringRange(GameMode.FFA, 10);
        var model = range.Ann.CopyOf(range.Bob)!.TPInstance!;
        range.Ann.App.Input.Press(Key.MouseRight);
        range.Session.Run(0.6f);
        // A part covered by another is dropped, because a bullet aimed at its centre would strike
        // the covering part first.
        var parts = range.Ann.Read(() => model.Node.GetAllInChildren<nk_BodyPart>()
            .Where(part => Zone(part) == zone && part.Node.Require<Collider>().Enabled)
            .Select(part => part.Node.Require<Collider>())
            .Where(box => FirstMet(range, box) == box)
            .ToList());
        // Without this, a zone with no reachable part would pass without a shot.
        Assert.NotEmpty(parts);

        foreach (var box in parts)
        {
            range.Ann.Face(range.Ann.Read(() => box.Bounds.Center));
            var harm = range.HarmOf(() => range.Ann.Tap(Key.MouseLeft))[1];
            Assert.True(harm > 0, $"A shot at the {box.Node.Name} did no harm.");
            // Stops while Bob is still alive, as the test is about a living soldier.
            if (range.Bob.Soldier.PDM.health < 50)
            {
                break;
            }
        }
    }

    /// <summary>
    /// The order decides: the head flag wins over isLeg, and the name is looked at last, so
    /// "LeftForearm" counts as Arm and an unmatched name as Body.
    /// </summary>
    private static HitZone Zone(nk_BodyPart part) =>
        part.TakeHeatShot ? HitZone.Head : part.isLeg ? HitZone.Leg
        : part.Node.Name.Contains("arm", StringComparison.OrdinalIgnoreCase) ? HitZone.Arm : HitZone.Body;

    private static Collider? FirstMet(FiringRange range, Collider box)
    {
        var eye = range.Ann.Soldier.GManager.PlayerCamera.Node.Position;
        return Physics.CastLine(eye, box.Bounds.Center, out var hit) ? hit.Collider : null;
    }
}
