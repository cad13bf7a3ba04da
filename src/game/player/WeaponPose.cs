namespace Skirmline.Game;

/// <summary>What a soldier's upper body is doing; the animator's "UpperState".</summary>
public enum WeaponPose
{
    Idle,
    Firing,
    Reloading,
    Running,
    Aiming,
}
