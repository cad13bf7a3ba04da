namespace Skirmline.Game;

/// <summary>How a projectile is launched.</summary>
/// <param name="WeaponName">The cause that its explosion names.</param>
/// <param name="Damage">At the centre of its explosion.</param>
/// <param name="Speed">In metres per second.</param>
/// <param name="isNetwork">It is the copy of another player's projectile, and hurts nobody.</param>
/// <param name="Thrower">The body that it starts in, and passes through.</param>
public readonly record struct nk_BulletSettings(
    string WeaponName, float Damage, float Speed, bool isNetwork, Node Thrower);
