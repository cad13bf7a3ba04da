using Skirmline.Backend;

namespace VRK;

public sealed partial class BackendManager
{
    private const string NameNotUpdated = "Failed To Update UserName";

    /// <summary>The backend has taken a new display name, under which the lobby now signs in to the relay.</summary>
    public static ref Action<string>? DisplayNameAccepted => ref Events.Value.NameAccepted;

    /// <summary>The player's first display name was refused, with the reason; the name window must come back.</summary>
    public static ref Action<string>? DisplayNameRefused => ref Events.Value.NameRefused;

    /// <summary>What <see cref="GetPlayerInfo"/> found last.</summary>
    public static string PopUpPlayerId => Current.Value.FoundPlayerId;

    public static void UpdateUsernameOnStart(string name) =>
        Send(new SetDisplayNameRequest(name), _ => AcceptName(name), error =>
        {
            OnBackendMessageCall(NameNotUpdated);
            DisplayNameRefused?.Invoke(DetailsOf(error).Select(detail => detail.Message).FirstOrDefault(error.Message));
        });

    public static void UpdateUsername(string name, bool inLobby) => Send(
        new SetDisplayNameRequest(name),
        _ =>
        {
            if (inLobby)
            {
                OnBackendMessageCall("Successfully Updated");
                AcceptName(name);
            }
        },
        _ => OnBackendMessageCall(NameNotUpdated));

    /// <summary>Takes a display name unless it is the user name of somebody else.</summary>
    public static void ChangeUsername(string name)
    {
        Send(
            new FindAccountRequest(UserName: name),
            owner => Decide(owner.PlayerId == userId, "There's an User That Using this name!"),
            error => Decide(error.Code == BackendErrorCode.AccountNotFound, "Failed To Change"));

        void Decide(bool isFree, string refusal)
        {
            if (isFree)
            {
                UpdateUsername(name, inLobby: true);
            }
            else
            {
                OnBackendMessageCall(refusal);
            }
        }
    }

    /// <summary>Looks a display name up; <paramref name="onFound"/> gets it as it was typed.</summary>
    public static void AddPlayerFriend(string name, Action<string> onFound) => Send(
        new FindAccountRequest(DisplayName: name),
        _ => onFound(name),
        _ => OnBackendMessageCall("Failed To Receive Player Info. \n User Not Exist"));

    public static void GetPlayerInfo(string userName) => Send(
        new FindAccountRequest(UserName: userName),
        account => Current.Value.FoundPlayerId = account.PlayerId,
        _ => OnBackendMessageCall("Failed To Receive Player Info"));

    private static void AcceptName(string name)
    {
        username = name;
        DisplayNameAccepted?.Invoke(name);
    }
}
