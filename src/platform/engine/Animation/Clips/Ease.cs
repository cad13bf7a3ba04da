namespace Skirmline.Engine;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives fast.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Holds the earlier value and jumps at the key.</summary>
    Step,
}
