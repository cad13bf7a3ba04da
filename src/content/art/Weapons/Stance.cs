namespace Skirmline.Art;

/// <summary>A local position and Euler angles for a first-person weapon's root, under the camera.</summary>
public readonly record struct ViewPose(Vector3 Position, Vector3 Euler);

/// <summary>Where a weapon is carried in the view while it is not aimed; composed for a 40° camera.</summary>
public sealed record Stance(ViewPose Hip, ViewPose Run, ViewPose Slide)
{
    public static readonly Stance Rifle = Long(new(0.15f, -0.18f, 0.41f));

    public static readonly Stance Pistol = new(
        new(new(0.115f, -0.115f, 0.45f), new(-1.5f, -7, 0)),
        new(new(0.13f, -0.17f, 0.5f), new(-38, -14, 8)),
        new(new(0.09f, -0.13f, 0.5f), new(0, -2, 24)));

    /// <summary>For what is held up in a fist: knives, grenades.</summary>
    public static readonly Stance Fist = new(
        new(new(0.18f, -0.125f, 0.52f), Vector3.Zero),
        new(new(0.17f, -0.2f, 0.5f), new(12, -12, 6)),
        new(new(0.15f, -0.14f, 0.52f), new(0, 0, 18)));

    /// <summary>For what is held before the chest in both hands.</summary>
    public static readonly Stance Middle = Fixed(new(new(0, -0.12f, 0.56f), Vector3.Zero));

    /// <summary>The stance of a shouldered weapon whose grip is carried here.</summary>
    public static Stance Long(Vector3 grip) => new(
        new(grip, new(-1.5f, -5, 0)),
        new(grip + new Vector3(0.02f, 0.005f, 0.05f), new(8, -32, 16)),
        new(grip + new Vector3(-0.005f, 0.005f, 0), new(-3, -8, 24)));

    private static Stance Fixed(ViewPose pose) => new(pose, pose, pose);
}
