using Skirmline.Backend;
using VRK;
using static VRK.BackendManager;

namespace Skirmline.Game;

// Joining, leaving and deleting.
public static partial class ClanController
{
    /// <summary>Finds a clan by its name and applies to it.</summary>
    public static void GetGroupKey(string name) =>
        Send(new FindGroupRequest(name), group => JoinExistGroup(group.Group), error => Fail("Clan Not Found", error));

    /// <summary>Once the application is in, the lobby shows the clan that it shows anew.</summary>
    public static void JoinExistGroup(EntityKey group) => Send(
        new ApplyToGroupRequest(group),
        application =>
        {
            OnBackendMessageCall(
                "Request Sent. This Request Will Be Expire in "
                + $"{application.Expires.Month}.{application.Expires.Day}-{application.Expires.Year}");
            Changed?.Invoke();
        },
        error => Fail("Failed To Send Request", error));

    /// <summary>Accepts whoever has applied to a clan of which the player is an admin.</summary>
    public static void GetRequest()
    {
        foreach (var clan in JoinedClans)
        {
            Send(
                new ListApplicationsRequest(clan.GroupKey),
                answer => Accept(answer.Applications),
                error => Fail("Failed To Load", error));
        }
    }

    /// <summary>The clan leaves the list once the backend has agreed.</summary>
    public static void LeaveClan(ClanInfo clan) => Send(
        new RemoveMemberRequest(clan.GroupKey, EntityKey.OfPlayer(userId)),
        _ => Drop(clan, "Done"),
        error => FailToChange("Failed To Leave", error));

    /// <summary>The clan leaves the list at once, and stays out of it should the backend refuse.</summary>
    public static void DeleteClan(ClanInfo clan)
    {
        JoinedClans.Remove(clan);
        Send(
            new DeleteGroupRequest(clan.GroupKey),
            _ => OnBackendMessageCall("Sucessfully Deleted"),
            error => Fail("Failed To Delete Clan", error));
    }

    private static void Accept(IReadOnlyList<GroupApplication> applications)
    {
        foreach (var application in applications)
        {
            Send(new AcceptApplicationRequest(application.Group, application.Applicant), onFailure: Ignore);
        }

        Log.Info("Received All Data");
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
