namespace Skirmline.Engine;

/// <summary>A component beside an <see cref="Animator"/> that steers its left hand.</summary>
public interface IReachSource
{
    /// <summary>
    /// Called once a frame, when the clips have posed the body. Without a goal the hand follows the clips.
    /// </summary>
    void OnReach(LimbReach leftHand);
}
