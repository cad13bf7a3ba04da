/*
 * Takes everything from CylinderGun and sets only MeleeDelay, to 0.4.
 */
namespace Skirmline.Sandbox;

public sealed class RevolverShooter : CylinderGun
{
    protected override float MeleeDelay => 0.4f;
}
