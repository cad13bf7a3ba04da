namespace Skirmline.Game;

// The bomb in the hands while it is planted.
public sealed partial class nk_GunManager
{
    private const string PlantClip = "Plant";

    private nk_BombDefuse? BombDefuse;
    private Node? bombHands;
    private Routine? planting;

    /// <summary>Made only in search and destroy.</summary>
    public ClipPlayer? Bomb { get; private set; }

    /// <summary>The plant's move is under way; it starts again while the plant lasts.</summary>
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

    /// <summary>An attacker's current weapon is held out in every frame in which no plant runs.</summary>
    private void UpdateBomb()
    {
        if (bombHands is null || Network.LocalPlayer.GetPlayerTeam() != Team.Recon)
        {
            return;
        }

        if (BombDefuse is { isStarted: true })
        {
            bombHands.SetActive(true);
            CurrentGun?.Node.SetActive(false);
            if (!Started)
            {
                planting = StartRoutine(Plant());
            }
        }
        else
        {
            Started = false;
            planting?.Stop();
            bombHands.SetActive(false);
            CurrentGun?.Node.SetActive(true);
            CanSwich = true;
        }
    }

    private IEnumerator<Wait> Plant()
    {
        (Started, CanSwich) = (true, false);
        Bomb?.Rewind();
        Bomb?.Play(PlantClip);
        yield return Wait.Seconds(Bomb?[PlantClip].Length ?? 0);
        (CanSwich, Started) = (true, false);
    }
}
