using VRK;

namespace Skirmline.Game;

/// <summary>The names of the player's friends: it stores them, and asks the relay now and then who is online.</summary>
public sealed class nk_FriendList : nk_RelayHelper
{
    public const int MaxFriendsCount = 25;

    /// <summary>In seconds.</summary>
    public const float UpdateEvery = 15;

    private const float FirstUpdateAfter = 1;
    private const char splitChar = '|';

    /// <summary>Is stored in place of an empty list.</summary>
    private const string Nobody = "Null";

    public List<string> Friends { get; } = [];

    public nk_FriendListUI FriendUI { get; set; } = null!;

    /// <summary>Loads the stored names, and starts the periodic lookup anew.</summary>
    public void OnJoinedLobby()
    {
        Friends.Clear();
        Friends.AddRange(BackendManager.friendkey.Split(splitChar).Except(["", Nobody]));
        nk_RelayGame.Instance.TakeCachedFriends().ForEach(AddFriend);
        UpdateList();
        CancelCall(UpdateList);
        CallRepeatedly(FirstUpdateAfter, UpdateEvery, UpdateList);
    }

    public void UpdateList()
    {
        if (!isConnected || isRoomReady)
        {
            CancelCall(UpdateList);
        }
        else if (Friends.Count > 0)
        {
            Network.FindFriends(Friends);
        }
    }

    /// <summary>Adds the player whose name was typed, if there is one and nothing speaks against it.</summary>
    public void AddFriend(TextField field)
    {
        var typed = field.Value;
        var refusal = Friends.Count >= MaxFriendsCount ? "Max friends reached!"
            : typed == "" ? ""
            : FriendUI.hasThisFriend(typed) ? "Already has added this friend."
            : typed == Network.Nickname ? "You can't add yourself."
            : null;
        if (refusal is not null)
        {
            if (refusal != "")
            {
                BackendManager.OnBackendMessageCall(refusal);
            }

            return;
        }

        BackendManager.AddPlayerFriend(typed, name =>
        {
            if (!IsDestroyed)
            {
                AddFriend(name);
            }
        });
        field.Value = "";
    }

    /// <summary>Adds the name as it stands, even one that is listed already.</summary>
    public void AddFriend(string name)
    {
        Friends.Add(name);
        OnListChanged();
    }

    public void RemoveFriend(string name)
    {
        if (Friends.Remove(name))
        {
            OnListChanged();
        }
        else
        {
            Log.Info("This user doesn't exist");
        }
    }

    public void SaveFriends() =>
        BackendManager.UploadFriendsInfo(Friends.Count == 0 ? Nobody : string.Join(splitChar, Friends));

    private void OnListChanged()
    {
        SaveFriends();
        UpdateList();
        FriendUI.UpdateFriendList();
    }
}
