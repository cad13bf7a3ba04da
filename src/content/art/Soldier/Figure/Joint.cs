namespace Skirmline.Art;

/// <summary>
/// The soldier's joints, named as their nodes are. Legs and chest hang side by side from the core, so the hips can
/// swing under a steady aim. The yoke carries head and arms, and turns only to aim up and down.
/// </summary>
public enum Joint
{
    Core,
    Hips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Chest,
    Yoke,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
}
