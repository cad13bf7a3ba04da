namespace Skirmline.Game.Tests;

/// <summary>Ways past the menus, for tests of what lies beneath them.</summary>
internal static class Shortcuts
{
    public static readonly SceneDefinition Empty = new("Empty", () => { });

    /// <summary>A client in an empty scene, signed in as a guest.</summary>
    public static Client Guest(this Session session, string name = "Ann") => session.Launch(name, Empty).SignIn();

    /// <summary>Signs in, as a guest unless told otherwise, and waits for the account's data.</summary>
    public static Client SignIn(this Client client, Action? login = null)
    {
        var isIn = false;
        client.Do(() => BackendManager.ReceiveSuccessEvent += () => isIn = true);
        client.Do(login ?? (() => BackendManager.LoginWithDevice()));
        client.WaitUntil(() => isIn);
        return client;
    }

    /// <summary>Does something, and lets the backend answer it.</summary>
    public static void Settle(this Client client, Action action)
    {
        client.Do(action);
        client.Session.Run(0.25f);
    }

    /// <summary>Takes a signed-in guest into a room, which the first to come creates.</summary>
    public static Client EnterRoom(this Client client, string room = "Room", RoomOptions? options = null)
    {
        var isFirst = !client.Session.Clients.Any(other => other.Read(() => Network.Room?.Name == room));
        client.Settle(() => BackendManager.UpdateUsernameOnStart(client.Name));
        client.Do(() => Network.GameVersion = nk_Lobby.AppVersion);
        client.Do(() => Network.Connect());
        client.WaitUntil(() => Network.State == NetworkState.Connected);
        client.Do(() => _ = isFirst ? Network.CreateRoom(room, options ?? new()) : Network.JoinRoom(room));
        client.WaitUntil(() => Network.InRoom);
        return client;
    }
}
