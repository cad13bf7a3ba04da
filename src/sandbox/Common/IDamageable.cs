/*
 * Takes the damage that Harm.Hurt sends up from a struck node.
 */
namespace Skirmline.Sandbox;

public interface IDamageable
{
    void Damage(float damage);
}
