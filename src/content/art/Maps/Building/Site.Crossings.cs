namespace Skirmline.Art;

internal sealed partial class Site
{
    public const float VaultHeight = 1.1f;
    private const float VaultRise = 0.5f;
    private const float VaultAcross = 2.3f;
    private const float ClimbAcross = 1.7f;
    private const float ClimbClearance = 0.1f;
    private const float EndCap = 0.1f;

    /// <summary>The colliders of a low wall along X that is vaulted from either side, but not from its ends.</summary>
    public void Vault(float length, float thickness)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var half = new Vector3(length - (2 * EndCap), VaultHeight, thickness / 2);
            var face = Standing(new Vector3(0, 0, side * thickness / 4), half, side < 0 ? 0 : 180);
            Survey.Crossings.Add((face, true, VaultRise, VaultAcross));
            Solid(new Vector3(side * (length - EndCap) / 2, 0, 0), new Vector3(EndCap, VaultHeight, thickness));
        }
    }

    /// <summary>Lets a runner going toward +Z climb the face of a solid that begins at Z = 0.</summary>
    public void Climb(float width, float height) => Survey.Crossings.Add(
        (Standing(default, new Vector3(width, height, 0.04f)), false, height + ClimbClearance, ClimbAcross));

    /// <summary>The collider of a slope that rises from the origin toward +Z.</summary>
    public void Slope(float width, float rise, float run)
    {
        const float Thickness = 0.3f;
        var euler = new Vector3(-MathF.Atan2(rise, run) * Maths.RadiansToDegrees, 0, 0);
        var center = new Vector3(0, rise / 2, run / 2) - (Quaternion.FromEuler(euler) * Vector3.Up * Thickness / 2);
        Survey.Solids.Add(Placed(center, new Vector3(width, Thickness, float.Hypot(rise, run)), euler));
    }
}
