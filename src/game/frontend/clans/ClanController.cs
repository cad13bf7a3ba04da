using System.Text.Json.Nodes;
using Skirmline.Backend;
using static VRK.BackendManager;

namespace Skirmline.Game;

/// <summary>The player's clans, each a group of the backend. This file reads them and keeps their score.</summary>
public static partial class ClanController
{
    public const int ScorePerWin = 50;

    private const string DataObject = "ClanInfo";
    private const string DescriptionField = "Desc";
    private const string ScoreField = "Score";

    private static readonly PerApp<List<ClanInfo>> Joined = new(() => []);
    private static readonly PerApp<Action?> Listeners = new();

    /// <summary>The first is the main clan, whose name is the player's tag.</summary>
    public static List<ClanInfo> JoinedClans => Joined.Value;

    /// <summary>The player has left a clan, or has applied to one: the lobby shows its clans anew.</summary>
    public static ref Action? Changed => ref Listeners.Value;

    /// <summary>What the groups know the player as; none while nobody is signed in.</summary>
    public static EntityKey? PlayerKey => entityKey;

    /// <summary>Empty without a clan.</summary>
    public static string GetMainClanName() => JoinedClans is [var main, ..] ? main.ClanName : "";

    /// <summary>Brings <see cref="JoinedClans"/> up to date; a clan that is known already keeps its record.</summary>
    public static void GetPlayerJoinedGroup() => Send(new ListMembershipsRequest(), OnMemberships, OnLoadFailed);

    /// <summary>Raises the main clan's score from the one known here; the last member to write wins.</summary>
    public static void UpdateClanScore(int amount)
    {
        if (JoinedClans is [var main, ..])
        {
            main.ClanScore += amount;
            WriteData(main);
        }
    }

    private static void OnMemberships(Memberships answer)
    {
        var known = JoinedClans.ToDictionary(clan => clan.ClanID);
        JoinedClans.Clear();
        foreach (var group in answer.Groups)
        {
            var clan = known.GetValueOrDefault(group.Group.Id) ?? new ClanInfo(group);
            JoinedClans.Add(clan);
            LoadMembers(clan);
            ReadData(clan);
        }
    }

    private static void LoadMembers(ClanInfo clan) =>
        Send(new ListMembersRequest(clan.GroupKey), answer => OnMembers(clan, answer), OnLoadFailed);

    /// <summary>An answer about a clan that has left the list meanwhile is dropped, as are its profiles.</summary>
    private static void OnMembers(ClanInfo clan, GroupMembers answer)
    {
        if (!JoinedClans.Contains(clan))
        {
            return;
        }

        var names = clan.Members.ToDictionary(member => member.BackendID, member => member.MemberName);
        clan.Members.Clear();
        clan.IsClanAdmin = false;
        foreach (var (role, members) in answer.Roles)
        {
            foreach (var member in members)
            {
                clan.IsClanAdmin |= role == GroupRole.AdminsId && member.Key.Id == PlayerKey?.Id;
                if (names.TryGetValue(member.PlayerId, out var name))
                {
                    Enrol(name);
                }
                else
                {
                    Send(new GetProfileRequest(member.PlayerId), profile => Enrol(profile.DisplayName ?? ""), Ignore);
                }

                void Enrol(string memberName)
                {
                    if (!JoinedClans.Contains(clan))
                    {
                        return;
                    }

                    // Two listings may overlap.
                    clan.Members.RemoveAll(other => other.BackendID == member.PlayerId);
                    clan.Members.Add(new ClanMemberInfo(memberName, role, member.PlayerId, member.Key));
                }
            }
        }
    }

    private static void ReadData(ClanInfo clan)
    {
        Send(new GetGroupObjectsRequest(clan.GroupKey), OnData, Ignore);

        void OnData(GroupObjects answer)
        {
            // Any member may have written anything here.
            if (answer.Objects.TryGetValue(DataObject, out var data))
            {
                clan.ClanDescription = data[DescriptionField]?.ToString() ?? "";
                clan.ClanScore = int.TryParse(data[ScoreField]?.ToString(), out var score) ? score : 0;
            }
        }
    }

    private static void WriteData(ClanInfo clan)
    {
        var data = new JsonObject { [DescriptionField] = clan.ClanDescription, [ScoreField] = clan.ClanScore };
        Send(new SetGroupObjectRequest(clan.GroupKey, DataObject, data), onFailure: Ignore);
    }

    private static void OnLoadFailed(BackendError error) => Fail("Failed To Load Clan Info", error);

    private static void Fail(string message, BackendError error)
    {
        OnBackendMessageCall(message);
        Ignore(error);
    }

    /// <summary>For a failure of which the player need not hear.</summary>
    private static void Ignore(BackendError error) => Log.Warning(error.Message);
}
