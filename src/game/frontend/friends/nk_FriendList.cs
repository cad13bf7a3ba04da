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

    /// <summary>Stands for an empty list, so that the stored text never becomes empty; it gets no row.</summary>
    public const string Nobody = "Null";

    public List<string> Friends { get; } = [];

    /// <summary>Set by every add and remove: from then on the relay's answers rebuild the rows.</summary>
    public bool WaitForEvent { get; private set; }

    public nk_FriendListUI FriendUI { get; set; } = null!;

    /// <summary>Loads the stored names, and starts the periodic lookup anew.</summary>
    public void OnJoinedLobby()
    {
        if (!isConnected)
        {
            return;
        }

        var stored = BackendManager.friendkey.Split(splitChar, StringSplitOptions.RemoveEmptyEntries);
        Friends.AddRange(stored.Except(Friends));
        nk_RelayGame.Instance.TakeCachedFriends().ForEach(AddFriend);
        if (Friends.Count > 0)
        {
            Network.FindFriends(Friends);
            FriendUI.UpdateFriendList(rebuild: true);
        }

        CancelCall(UpdateList);
        CallRepeatedly(FirstUpdateAfter, UpdateEvery, UpdateList);
    }

    public void UpdateList()
    {
        if (!isConnected || isRoomReady)
        {
            CancelCall(UpdateList);
            return;
        }

        if (Friends.Count == 0)
        {
            return;
        }

        PurgeNobody();
        Network.FindFriends(Friends);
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
        Network.FindFriends(Friends);
        SaveFriends();
        WaitForEvent = true;
        FriendUI.UpdateFriendList(rebuild: true);
    }

    public void RemoveFriend(string name)
    {
        if (!Friends.Remove(name))
        {
            Log.Info("This user doesn't exist");
            return;
        }

        SaveFriends();
        if (Friends.Count == 0)
        {
            AddFriend(Nobody);
        }
        else
        {
            PurgeNobody();
        }

        Network.FindFriends(Friends);
        FriendUI.UpdateFriendList(rebuild: true);
        WaitForEvent = true;
    }

    public void SaveFriends() => BackendManager.UploadFriendsInfo(string.Join(splitChar, Friends));

    /// <summary>The placeholder goes once a real name stands beside it.</summary>
    private void PurgeNobody()
    {
        if (Friends.Count >= 2 && Friends.Contains(Nobody))
        {
            Friends.Remove(Nobody);
            Friends.Remove(Nobody);
            SaveFriends();
        }
    }
}
