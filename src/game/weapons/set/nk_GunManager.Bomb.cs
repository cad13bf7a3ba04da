namespace Skirmline.Game;

// The bomb in the hands while it is planted.
public sealed partial class nk_GunManager
{
    private nk_BombDefuse? BombDefuse;
    private Node? bombHands;

    /// <summary>Made only in search and destroy.</summary>
    public ClipPlayer? Bomb { get; private set; }

    /// <summary>The soldier is planting.</summary>
    public bool Started { get; private set; }

    private void TakeBomb()
    {
        if (GetGameMode == GameMode.SND)
        {
            BombDefuse = UI.RoomMenu.RoomSetting.BombDefuse;
            bombHands = GameData.OtherHands[0].Instantiate(Node);
            Bomb = bombHands.GetInChildren<ClipPlayer>(includeInactive: true);
        }
    }

    private void UpdateBomb()
    {
        var isPlanting = BombDefuse is { isStarted: true } && Network.LocalPlayer.GetPlayerTeam() == Team.Recon;
        if (isPlanting == Started)
        {
            return;
        }

        Started = isPlanting;
        OnReturnWeapon();
        if (isPlanting)
        {
            Bomb?.Rewind();
            Bomb?.Play("Plant");
        }
    }
}
