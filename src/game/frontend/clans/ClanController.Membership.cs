using Skirmline.Backend;
using VRK;
using static VRK.BackendManager;

namespace Skirmline.Game;

// Founding, joining, leaving and deleting. The list changes only when the backend has agreed.
public static partial class ClanController
{
    /// <summary>In gold.</summary>
    public const int FoundingPrice = 500;

    /// <summary>Takes the price and founds the clan; the gold comes back when the clan is refused.</summary>
    public static void CreateClan(string name, string description, Action<bool> onDone)
    {
        DBManager.Transfer(DBManager.Gold, -FoundingPrice, OnPaid, OnFailed);

        void OnPaid() => Send(new CreateGroupRequest(name), OnCreated, error =>
        {
            DBManager.Credit(DBManager.Gold, FoundingPrice);
            OnFailed(error);
        });

        void OnCreated(GroupInfo group)
        {
            Log.Info($"Group Created: {group.Name} - {group.Group.Id}");
            var clan = new ClanInfo(group) { ClanDescription = description };
            JoinedClans.Add(clan);
            WriteData(clan);
            LoadMembers(clan);
            OnBackendMessageCall("Successed To Create Clan");
            Changed?.Invoke();
            onDone(true);
        }

        void OnFailed(BackendError error)
        {
            FailToChange("Failed To Create Clan \n" + error.Message, error);
            onDone(false);
        }
    }

    /// <summary>Finds a clan by its name and applies to it.</summary>
    public static void GetGroupKey(string name) =>
        Send(new FindGroupRequest(name), group => JoinExistGroup(group.Group), error => Fail("Clan Not Found", error));

    public static void JoinExistGroup(EntityKey group) => Send(
        new ApplyToGroupRequest(group),
        application => OnBackendMessageCall(
            "Request Sent. This Request Will Be Expire in "
            + $"{application.Expires.Month}.{application.Expires.Day}-{application.Expires.Year}"),
        error => Fail("Failed To Send Request", error));

    /// <summary>Accepts whoever has applied to a clan of which the player is an admin.</summary>
    public static void GetRequest()
    {
        foreach (var clan in JoinedClans.Where(clan => clan.IsClanAdmin))
        {
            Send(
                new ListApplicationsRequest(clan.GroupKey),
                answer => Accept(clan, answer.Applications),
                error => Fail("Failed To Load", error));
        }
    }

    /// <summary>The backend ends a clan with its last member; the members known here may be too few.</summary>
    public static void LeaveClan(ClanInfo clan) => Send(
        new RemoveMemberRequest(clan.GroupKey, EntityKey.OfPlayer(userId)),
        _ => Drop(clan, "Done"),
        error => FailToChange("Failed To Leave", error));

    public static void DeleteClan(ClanInfo clan) => Send(
        new DeleteGroupRequest(clan.GroupKey),
        _ => Drop(clan, "Sucessfully Deleted"),
        error => FailToChange("Failed To Delete Clan", error));

    private static void Accept(ClanInfo clan, IReadOnlyList<GroupApplication> applications)
    {
        foreach (var application in applications)
        {
            Send(new AcceptApplicationRequest(application.Group, application.Applicant), onFailure: Ignore);
        }

        Log.Info("Received All Data");
        if (applications.Count > 0)
        {
            LoadMembers(clan);
        }
    }

    /// <summary>A change whose answer was lost may have happened, so the list is read again.</summary>
    private static void FailToChange(string message, BackendError error)
    {
        Fail(message, error);
        if (error.IsInconclusive)
        {
            WhenBack(GetPlayerJoinedGroup);
        }
    }

    private static void Drop(ClanInfo clan, string message)
    {
        JoinedClans.Remove(clan);
        OnBackendMessageCall(message);
        Changed?.Invoke();
    }
}
