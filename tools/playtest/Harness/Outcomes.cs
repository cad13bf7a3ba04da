using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Decides a match for a scenario or a picture, without anyone having to aim.</summary>
public static class Outcomes
{
    extension(Client client)
    {
        public nk_UIReferences Hub => client.Read(() => nk_UIReferences.Instance!);

        /// <summary>
        /// Kills another player once his protection has run out, and waits for the news to get round.
        /// </summary>
        public void Slay(Client victim, string weapon = "Kestrel")
        {
            client.WaitUntil(() => client.CopyOf(victim) is { PDM.isProtectionEnable: false });
            var hit = new nk_OnDamageInfo { mDamage = 500, mFrom = client.Name, mWeapon = weapon };
            client.Do(() => client.CopyOf(victim)!.PDM.GetDamage(hit));
            client.Session.Run(0.5f);
        }

        /// <summary>Credits the player with kills of nobody.</summary>
        public void Score(int kills, bool headShots = false, string weapon = "Kestrel")
        {
            for (var i = 0; i < kills; i++)
            {
                client.Do(() => KillCredit.AddKill("Dummy", headShots, weapon));
                client.Session.Run(0.2f);
            }
        }

        /// <summary>Ends the match; the client must be the master.</summary>
        public void EndMatch()
        {
            client.WaitUntil(() => !nk_RoomMenu.Instance.RoomSetting.TimeManager.isFinish);
            client.Do(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.CallFinishRound());
            client.WaitUntil(() => nk_RoomMenu.Instance.isFinish);
        }

        public void WaitForResults() => client.WaitUntil(() => client.Hub.FinalUI.IsSetActive);
    }
}
