namespace Skirmline.Scenes;

public static class BodyEffects
{
    /// <summary>A hit on a body; its up axis points out of the wound.</summary>
    public static readonly Template Blood = new("Blood", root =>
    {
        ImpactEffect.Upright(root, Surface.Flesh);
        root.Add(new PoolAfter { seconds = ImpactEffect.Seconds });
    });

    /// <summary>Marks where a team-mate fell.</summary>
    public static readonly Template DeathIcon = new("DeathIcon", root =>
    {
        HudMarks.Marker(root, Icons.Skull, HudLook.Friend);
        root.Add(new PoolAfter { seconds = 4 });
    });
}
