namespace Skirmline.Game.Tests;

internal static class StreakShortcuts
{
    extension(Client client)
    {
        public KillStreakManager Streaks => client.Hub.RoomMenu.ScoreStreak;

        public bool HasStreakButton => client.Hub.StreakButtons[0].Node.IsSetActive;

        public bool SeesHelicopter => client.Streaks.AttackHeli.Node.IsSetActive;

        /// <summary>The client's copy of a streak's object, if there is one in play.</summary>
        public T? Finds<T>()
            where T : Component => client.Read(Scene.Find<T>) is { IsRunning: true } found ? found : null;

        /// <summary>"friend" or "foe" by the colours of a streak's object, or "-" when there is none.</summary>
        public string SideOf<T>()
            where T : Component => client.Finds<T>()?.Node.Require<StreakTeamRender>().m_Meshes[0] switch
            {
                null => "-",
                var part => part.m_Render.Material == part.Friendly ? "friend" : "foe",
            };
    }

    /// <summary>Lets the helicopter patrol over the range instead of the map below it.</summary>
    public static void RaiseHelicopter(this FiringRange range)
    {
        foreach (var player in range.Players)
        {
            var helicopter = player.Streaks.AttackHeli;
            helicopter.HoverPoints = [FiringRange.At(10, height: 22)];
            player.Do(() => helicopter.SpawnPoint.Position = FiringRange.At(-60, height: 40));
        }
    }
}
