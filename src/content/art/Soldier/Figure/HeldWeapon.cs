namespace Skirmline.Art;

/// <summary>A weapon in a soldier's hand. It has no goal for the left hand when it is used with one.</summary>
public sealed record HeldWeapon(Node Node, Node Muzzle, Node? LeftHandTarget);
