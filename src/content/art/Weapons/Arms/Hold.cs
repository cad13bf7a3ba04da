using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>A hand on a weapon: its shape, and where the handle that it closes around lies.</summary>
public sealed record Hold(Glove Glove, Vector3 Position, Quaternion Rotation)
{
    public static readonly Hold PistolGrip =
        new(new Glove(14, 23) { Index = IndexFinger.OnTrigger }, Mm(0, -5, -5), Quaternion.FromEuler(13, 0, 0));

    /// <summary>The left hand around the right one, on a pistol.</summary>
    public static readonly Hold Cup =
        new(new Glove(23, 36) { Thumb = Thumb.Forward }, Mm(1, -22, 4), Quaternion.FromEuler(16, 10, 0));

    /// <summary>A left hand that waits out of sight and does not follow the weapon.</summary>
    public static readonly Hold Free =
        new(new Glove(7, 11), new(-0.3f, -0.25f, -0.05f), Quaternion.FromEuler(0, 40, 0)) { IsFree = true };

    /// <summary>A left hand before a keypad.</summary>
    public static readonly Hold Pointing = new(
        new Glove(6, 10) { Index = IndexFinger.Straight }, Mm(-72, -82, -105), Quaternion.FromEuler(-30, 40, -40));

    /// <summary>The pose is in the space of the whole rig, not of the weapon.</summary>
    public bool IsFree { get; init; }

    /// <summary>Around an upright handle at the origin; half its width and depth in millimetres.</summary>
    public static Hold Fist(float halfWidth, float halfDepth) =>
        new(new Glove(halfWidth, halfDepth), Vector3.Zero, Quaternion.Identity);

    /// <summary>The left hand under a guard whose axis passes through (z, y), in millimetres.</summary>
    public static Hold Handguard(float z, float y, float radius) => new(
        new Glove(radius + 3, radius + 2) { Thumb = Thumb.Along },
        Mm(0, y, z),
        Quaternion.Looking(new(1, 0.3f, 0), Vector3.Forward));

    /// <summary>The left hand on an upright grip whose middle is at (z, y), in millimetres.</summary>
    public static Hold Foregrip(float z, float y) =>
        new(new Glove(16, 17), Mm(0, y, z), Quaternion.FromEuler(-6, 28, 0));

    public Hold Moved(Vector3 offset) => this with { Position = Position + offset };
}
