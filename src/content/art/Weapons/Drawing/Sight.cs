namespace Skirmline.Art;

public enum SightKind
{
    /// <summary>A notch and a post.</summary>
    Notch,

    /// <summary>A ring and a post between wings.</summary>
    Aperture,

    /// <summary>A small open pane with a dot.</summary>
    Reflex,

    /// <summary>A square hood with a ring reticle.</summary>
    Hooded,

    /// <summary>A short tube with a dot.</summary>
    Tube,

    /// <summary>A telescope, which the screen replaces by a scope picture.</summary>
    Scope,
}

/// <summary>What a weapon is aimed by, in millimetres. The model and the aim pose are both made from this.</summary>
/// <param name="Kind">Its make.</param>
/// <param name="Line">The height of the line of sight.</param>
/// <param name="Rear">Where its rear part stands: how far forward, and on a surface how high.</param>
public sealed record Sight(SightKind Kind, float Line, (float Z, float Y) Rear)
{
    /// <summary>Where the front post of an open sight stands.</summary>
    public (float Z, float Y) Front { get; init; }

    /// <summary>The distance from the eye to the rear part when aimed.</summary>
    public float EyeRelief { get; init; } = 230;

    /// <summary>The sight rides on the slide or the hinged barrel.</summary>
    public bool OnAction { get; init; }
}
