namespace Skirmline.Scenes;

/// <summary>What several of the streaks' objects are fitted with.</summary>
internal static class StreakFittings
{
    public static StreakTeamRender ColouredBySide(this Node node, params IEnumerable<TeamPart> parts)
    {
        var colours = node.Add<StreakTeamRender>();
        colours.m_Meshes.AddRange(parts.Select(part =>
            new StreakTeamRender.TeamRenderer(part.Renderer, part.Friendly, part.Enemy)));
        return colours;
    }

    /// <summary>Plays a sound from the node whenever it appears, loudest within a fifth of its reach.</summary>
    public static void Sounding(this Node node, SoundClip clip, float reach, bool loop = false) =>
        node.Add(new AudioSource
        {
            Clip = clip,
            Loop = loop,
            PlayOnEnable = true,
            Spatial = 1,
            MinDistance = reach / 5,
            MaxDistance = reach,
        });
}
