/*
 * Holds the state names by which FPAnimationClipList looks up the clips that time a weapon.
 */
namespace Skirmline.Game;

/// <summary>The states of a first-person weapon's animator.</summary>
public static class FPAnimatorKey
{
    public const string DrawState = "Draw";
    public const string HideState = "Hide";
    public const string FireState = "Fire0";
    /// <summary>
    /// Its own length is not looked up; nk_WeaponAnin times such a shot by the Fire0 clip.
    /// </summary>
    public const string OtherFireState = "Fire1";
    public const string ReloadState = "Reload";
    public const string InspectState = "Inspect";
    public const string ReloadStartState = "ReloadStart";
    public const string ReloadLoopState = "ReloadLoop";
    public const string ReloadEndState = "ReloadEnd";
}
