namespace Skirmline.Art;

/// <summary>On a launcher in a soldier's hand: it counts as a grenade, but is to be held like a rifle.</summary>
public sealed class ShoulderedWeapon(Animator animator) : Component
{
    internal const string Parameter = "Shouldered";

    protected override void OnEnable() => animator.SetBool(Parameter, true);

    protected override void OnDisable() => animator.SetBool(Parameter, false);
}
