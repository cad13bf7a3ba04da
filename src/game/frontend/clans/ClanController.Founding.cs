using Skirmline.Backend;
using VRK;
using static VRK.BackendManager;

namespace Skirmline.Game;

// Founding a clan: a charge and a group, each of whose answers may be lost.
public static partial class ClanController
{
    /// <summary>In gold.</summary>
    public const int FoundingPrice = 500;

    /// <summary>
    /// Takes the price and founds the clan; the gold comes back when the clan is refused. When an answer is lost, the
    /// backend decides later which of the two happened.
    /// </summary>
    public static void CreateClan(string name, string description)
    {
        var known = JoinedClans.Select(clan => clan.ClanID).ToHashSet();
        DBManager.Transfer(DBManager.Gold, -FoundingPrice, OnPaid, OnFailed, Undecided);

        void OnPaid() => Send(new CreateGroupRequest(name), OnCreated, error =>
        {
            if (error.IsInconclusive)
            {
                var settle = Doubt();
                Undecided(error);
                WhenBack(() => FindFounded(error, settle));
            }
            else
            {
                Refund(error);
            }
        });

        // A group that the player was not in before, under this name, can only be the one he has just founded, as no
        // other founding is paid for while this one is in doubt.
        void FindFounded(BackendError lost, Action settle) => Send(
            new ListMembershipsRequest(),
            answer =>
            {
                settle();
                var founded = answer.Groups.FirstOrDefault(group => !known.Contains(group.Group.Id)
                    && string.Equals(group.Name, name, StringComparison.OrdinalIgnoreCase));
                if (founded is null)
                {
                    Refund(lost);
                }
                else
                {
                    OnCreated(founded);
                }
            },
            // Whatever keeps the answer from coming, the founding stays in doubt until it does.
            _ => WhenBack(() => FindFounded(lost, settle)));

        void OnCreated(GroupInfo group)
        {
            Log.Info($"Group Created: {group.Name} - {group.Group.Id}");
            var clan = JoinedClans.Find(clan => clan.ClanID == group.Group.Id);
            if (clan is null)
            {
                clan = new ClanInfo(group);
                JoinedClans.Add(clan);
            }

            clan.ClanDescription = description;
            WriteData(clan);
            OnBackendMessageCall("Successed To Create Clan");
        }

        void Refund(BackendError error)
        {
            DBManager.Credit(DBManager.Gold, FoundingPrice);
            OnFailed(error);
        }

        void OnFailed(BackendError error)
        {
            Fail("Failed To Create Clan \n" + error.Message, error);
        }

        void Undecided(BackendError notice) => OnBackendMessageCall(notice.Message);
    }
}
