/*
 * Paints one friend from a relay answer, then passes joining to the lobby and removal to the list
 * given in GetInfo. The room name is a copy from that answer and may be outdated by the time of a
 * press.
 */
namespace Skirmline.Game;

/// <summary>A row of the friend list.</summary>
public sealed class nk_FriendInfo : Component
{
    private nk_FriendList? owner;
    private string roomName = "";

    public Text NameText { get; set; } = null!;

    public Image StatusImage { get; set; } = null!;

    public Node JoinButton { get; set; } = null!;

    public Color OnlineColor { get; set; } = new(0, 0.9f, 0, 0.9f);

    public Color OffLineColor { get; set; } = new(0.9f, 0, 0, 0.9f);

    public Color PlayingColor { get; set; } = new(0.7f, 0.2f, 0, 0.9f);

    public void GetInfo(FriendStatus friend, nk_FriendList list)
    {
        (owner, roomName) = (list, friend.RoomName);
        Node.Name = NameText.Value = friend.Name;
        // Offline is tested first, so an empty room name below means online but in no room.
        StatusImage.Color = friend switch
        {
            { IsOnline: false } => OffLineColor,
            { RoomName: "" } => OnlineColor,
            _ => PlayingColor,
        };
        JoinButton.SetActive(roomName != "");
    }

    public void JoinRoom()
    {
        if (roomName == "")
        {
            Log.Info("This room doesn't exits more");
        }
        else
        {
            nk_Lobby.JoinFriend(roomName);
        }
    }

    /// <summary>
    /// Does nothing before GetInfo has set the owner.
    /// </summary>
    public void Remove() => owner?.RemoveFriend(NameText.Value);
}
