/*
 * Holds the templates of four things that streaks put on the field: a supply crate, a healing
 * area, a dome shield and a decoy soldier. Each template builds its own model, colliders and
 * behaviour on the root, then calls Last, which plays the arrival sound and limits its lifetime.
 * The dome's visible shell stops nothing by itself as far as this code goes; AddShell surrounds it
 * with box panels for that.
 */
namespace Skirmline.Scenes;

/// <summary>What soldiers put down. Each stands on its node, and goes away after a while.</summary>
public static class StreakItems
{
    public const float SupplySeconds = 45;
    public const float HealingSeconds = 25;
    public const float DecoySeconds = 15;
    public const float DomeSeconds = 20;

    private const float DropHeight = 12;
    private const float SupplyReach = 1.2f;
    private const float Earshot = 25;

    public static readonly Template Supplies = new("Supply drop", root =>
    {
        // The crate starts 12 above the root while the trigger stays on the root, at the place
        // where the crate comes down.
        var crate = root.AddChild("Crate", Vector3.Up * DropHeight);
        var model = new SupplyCrateModel(crate);
        root.Add(new SphereCollider { Radius = SupplyReach, IsTrigger = true });
        root.Add(new SupplyDrop { Crate = crate, Parachute = model.Parachute, OpenSound = HandlingSounds.PickUp });
        HudMarks.Marker(crate.AddChild("Marker", Vector3.Up * 1.3f), Icons.Streaks[Streak.SupplyDrop], Theme.Gold);
        Last(root, SupplySeconds);
    });

    public static readonly Template HealingArea = new("Healing area", root =>
    {
        root.Add(new SphereCollider { Radius = FieldProps.HealingRadius, IsTrigger = true });
        root.Add(new AOEHealingArea { m_StreakRender = root.ColouredBySide(FieldProps.HealingArea(root)) });
        // The hum carries half as far as the arrival sound, 12.5, and is loudest within a fifth of
        // that, 2.5.
        root.Sounding(StreakSounds.HumLoop, Earshot / 2, loop: true);
        Last(root, HealingSeconds);
    });

    public static readonly Template Dome = new("Dome shield", root =>
    {
        root.ColouredBySide(FieldProps.DomeShield(root));
        AddShell(root);
        root.Sounding(StreakSounds.HumLoop, Earshot / 2, loop: true);
        Last(root, DomeSeconds);
    });

    public static readonly Template Decoy = new("Decoy", root =>
    {
        var figure = new SoldierFigure(root, SoldierGraphs.Combat);
        // The rifle must be in place before the renderers are collected below, or it would keep
        // its ordinary look on a holographic soldier.
        var rifle = figure.Arm(Armoury.Weapons[ItemIds.DefaultPrimary]);
        // Raised by half its height of 1.8, so the decoy's root is at his feet, unlike a real
        // soldier's, which is at the centre of the body.
        var capsule = root.Add(new CapsuleController { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        (root.Tag, root.Layer) = (Tags.Hologram, Layers.Decoy);
        root.Add(new PlayerIK { LeftHandTarget = rifle.LeftHandTarget });
        root.Add(new DecoyWalk { m_animator = figure.Animator, Controller = capsule });
        root.Add(new HoloSoldierStreak
        {
            m_Controller = capsule,
            m_SoldierRender = SoldierBody.AddOutfit(root, figure),
            Look = SoldierBody.AddLook(root, figure),
            m_StreakRender = root.ColouredBySide(root.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(part => new TeamPart(part, PropMaterials.FriendlyHologram, PropMaterials.EnemyHologram))),
        });
        root.Add<BlobShadow>();
        Last(root, DecoySeconds);
    });

    /// <summary>
    /// Sounding adds a new source on each call, so the arrival sound plays beside a hum and does
    /// not replace it. The time runs in PoolAfter on the root, so crate, panels and figure go
    /// together.
    /// </summary>
    private static void Last(Node root, float seconds)
    {
        root.Sounding(StreakSounds.PowerUp, Earshot);
        root.Add(new PoolAfter { seconds = seconds });
    }

    /// <summary>Overlapping panels that stop bullets and grenades from either side, and let soldiers through.</summary>
    private static void AddShell(Node root)
    {
        const int Sides = 12;
        const float RingDegrees = 26;
        const float Radius = FieldProps.DomeRadius * 0.96f;
        // Gives rings at 0, 26, 52 and 78 degrees, so 4 * 12 = 48 panels. The last ring reaches 78
        // + 13 = 91 degrees and closes the top.
        for (var rise = 0f; rise < 90; rise += RingDegrees)
        {
            // A ring is widest at its lower edge, so the panels are sized there; sized at the
            // middle they would leave gaps below. The rings' edges are at 0, 13, 39 and 65
            // degrees, the first being held at 0 because the dome is widest at the ground.
            var lowerEdge = MathF.Max(rise - (RingDegrees / 2), 0);
            var width = Chord(360f / Sides) * MathF.Cos(lowerEdge * Maths.DegreesToRadians);
            for (var side = 0; side < Sides; side++)
            {
                // The panel node stays at the centre and is only turned; its box is pushed out by
                // the radius, which makes it face the middle.
                var panel = root.AddChild("Panel", localEuler: new Vector3(-rise, 360f * side / Sides, 0));
                panel.Layer = Layers.HitBox;
                panel.Add(new BoxCollider
                {
                    Center = Vector3.Forward * Radius,
                    Size = new Vector3(width, Chord(RingDegrees), 0.1f),
                    IsHitBox = true,
                });
            }
        }

        // The side of a flat panel that touches the sphere and spans the angle would be 2 * Radius
        // * tan(half the angle). The factor 2.2 makes it a tenth longer, so that neighbours
        // overlap: 30 degrees gives about 0.59 of the radius instead of 0.54.
        static float Chord(float degrees) => 2.2f * Radius * MathF.Tan(degrees / 2 * Maths.DegreesToRadians);
    }
}
