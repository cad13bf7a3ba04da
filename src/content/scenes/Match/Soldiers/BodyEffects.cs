namespace Skirmline.Scenes;

public static class BodyEffects
{
    // UNBUILT
    public static readonly Template Blood = new("Blood", root => root.Add(new PoolAfter { seconds = 1 }));

    /// <summary>Marks where a team-mate fell.</summary>
    public static readonly Template DeathIcon = new("DeathIcon", root => root.Add(new PoolAfter { seconds = 4 }));
}
