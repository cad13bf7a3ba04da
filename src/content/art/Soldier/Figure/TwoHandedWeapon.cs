namespace Skirmline.Art;

/// <summary>Tells the animator that both hands are needed, which is how it knows a launcher from a grenade.</summary>
internal sealed class TwoHandedWeapon(Animator animator) : Component
{
    public const string Parameter = "TwoHandedWeapons";

    // Counted, since the next weapon may be shown before the last is hidden.
    protected override void OnEnable() => animator.SetInt(Parameter, animator.GetInt(Parameter) + 1);

    protected override void OnDisable() => animator.SetInt(Parameter, animator.GetInt(Parameter) - 1);
}
