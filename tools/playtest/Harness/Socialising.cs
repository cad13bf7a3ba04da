namespace Skirmline.Playtest;

/// <summary>The ways through the lobby's pages of friends and clans, by the controls alone.</summary>
public static class Socialising
{
    private const float SecondsToAnswer = 0.3f;

    /// <summary>The lobby shows the clans as they stand this long after a founding.</summary>
    private const float FoundingSeconds = 2;

    extension(Client client)
    {
        /// <summary>Opens a page by its tab, anew if it is open, and lets it fetch what it shows.</summary>
        public void OpenPage(string tab)
        {
            if (!client.CanPress(tab))
            {
                client.Press("Play");
            }

            client.PressAndWait(tab);
        }

        /// <summary>Presses controls one after another, and lets the servers answer the last.</summary>
        public void PressAndWait(params string[] controls)
        {
            Array.ForEach(controls, client.Press);
            client.Session.Run(SecondsToAnswer);
        }

        /// <summary>On the friends' page.</summary>
        public void Befriend(string name)
        {
            client.Type("Player name", name);
            client.PressAndWait("Add friend");
        }

        public void FoundClan(string name, string description = "")
        {
            client.OpenPage("Clans");
            client.Press("Found a clan");
            client.Type("Clan name", name);
            client.Type("What the clan stands for", description);
            client.PressAndWait("Found clan", "Pay");
            client.Session.Run(FoundingSeconds);
        }

        public void ApplyToClan(string name)
        {
            client.OpenPage("Clans");
            client.Press("Join a clan");
            client.Type("Clan name", name);
            client.PressAndWait("Send request");
        }
    }
}
