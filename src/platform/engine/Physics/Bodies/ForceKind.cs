namespace Skirmline.Engine;

public enum ForceKind
{
    /// <summary>Newtons, acting for one fixed step.</summary>
    Force,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
