namespace Skirmline.Engine;

/// <summary>The light and air of a place. A surface shows its colour × (ambient + sun), then haze.</summary>
public sealed record Atmosphere
{
    /// <summary>A clear afternoon, for scenes that name no other.</summary>
    public static readonly Atmosphere Default = new();

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 42;

    /// <summary>Where the sun stands, in degrees from +Z toward +X.</summary>
    public float SunBearing { get; init; } = 215;

    public Color Sun { get; init; } = new(0.72f, 0.6f, 0.42f);

    /// <summary>The light that reaches an upturned face in the shade.</summary>
    public Color SkyLight { get; init; } = new(0.56f, 0.62f, 0.74f);

    /// <summary>The light that reaches a downturned face.</summary>
    public Color GroundLight { get; init; } = new(0.46f, 0.42f, 0.4f);

    public Color Zenith { get; init; } = Color.Hex(0x3F7CC8);

    /// <summary>The colour of the sky at the horizon, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFDDE6);

    /// <summary>In metres.</summary>
    public float HazeStart { get; init; } = 25;

    /// <summary>The distance in metres at which the haze hides everything.</summary>
    public float HazeEnd { get; init; } = 320;

    /// <summary>How much of the sky is covered, 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color Clouds { get; init; } = Color.Hex(0xFFF8EE);

    public Vector3 TowardSun => Quaternion.FromEuler(-SunElevation, SunBearing, 0) * Vector3.Forward;
}
