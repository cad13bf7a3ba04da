namespace Skirmline.Game;

public sealed partial class nk_Lobby
{
    /// <summary>Volume per second.</summary>
    private const float MusicFadeSpeed = 0.5f;

    private Routine? musicFade;

    /// <summary>By <see cref="LobbyMenu"/>.</summary>
    public Node?[] MenusUI { get; } = new Node?[LobbyMenu.Count];

    /// <summary>The navigation bar's button for each menu that has one.</summary>
    public Button?[] MenuButtons { get; } = new Button?[LobbyMenu.Count];

    /// <summary>Where the preview soldier stands.</summary>
    public Node Characters { get; set; } = null!;

    public CharacterPreview Preview { get; set; } = null!;

    /// <summary>The soldier's local position in the equipment menu.</summary>
    public Vector3 EquipmentPos { get; set; }

    /// <summary>The soldier's local position in the emote menu.</summary>
    public Vector3 EmotePos { get; set; }

    /// <summary>The root of the weapon customiser.</summary>
    public Node Customize { get; set; } = null!;

    public List<Node> CustomizeMenuUI { get; } = [];

    public List<Button> CustomizeButtons { get; } = [];

    public Node KickMessageUI { get; set; } = null!;

    public Text KickMessageText { get; set; } = null!;

    /// <summary>Covers the screen while an answer is awaited.</summary>
    public Node PurchasingMsg { get; set; } = null!;

    public Node LeaveAlert { get; set; } = null!;

    public static void OnSetActiveObject(Node node) => node.SetActive(!node.IsSetActive);

    public static void linkDisc() => GameLinks.Open(GameLinks.Current.Community);

    public static void linkStore() => GameLinks.Open(GameLinks.Current.Store);

    public static void linkFB() => GameLinks.Open(GameLinks.Current.Social);

    public void ChangeWindow(int menu)
    {
        for (var i = 0; i < MenusUI.Length; i++)
        {
            MenusUI[i]?.SetActive(i == menu || i == LobbyMenu.Bars);
        }

        MenuButtons.Choose(menu);
        Customize.SetActive(menu == LobbyMenu.Customizer);
        Characters.SetActive(menu is LobbyMenu.Main or LobbyMenu.Equipment or LobbyMenu.Emotes);
        Characters.LocalPosition = menu switch
        {
            LobbyMenu.Equipment => EquipmentPos,
            LobbyMenu.Emotes => EmotePos,
            _ => Vector3.Zero,
        };
        m_CustomizeManager.ChangeWindow(nk_CustomizerManager.ListWindow);
        m_ClassManager.TakeCurrentClass();

        // A question about an item belongs to the page that showed it.
        m_ClassManager.Checkout.Cancel();
    }

    public void EnableCharacter() => Characters.SetActive(true);

    public void ChangeCustomizeWindow(int tab)
    {
        CustomizeMenuUI.ShowOnly(tab);
        CustomizeButtons.Choose(tab);
    }

    public void MessageCall(string text)
    {
        KickMessageText.Value = text;
        KickMessageUI.SetActive(true);
    }

    public void QuitGame(bool confirmed)
    {
        LeaveAlert.SetActive(!confirmed);
        if (confirmed)
        {
            OnQuit = true;
            Disconect();
            App.Current.Quit();
        }
    }

    public void LoadLocalLevel(string scene)
    {
        OnQuit = true;
        Disconect();
        nk_UtilityHelper.LoadLevel(scene);
    }

    /// <summary>Fades the music up to the player's volume, or down to silence.</summary>
    public void FadeAudio(bool up)
    {
        musicFade?.Stop();
        if (m_Options.MusicSource is { } music)
        {
            musicFade = StartRoutine(FadeAudioBack(music, up));
        }
    }

    private IEnumerator<Wait> FadeAudioBack(AudioSource music, bool up)
    {
        while ((up ? m_Options.GetMusicVolume() : 0) is var goal && music.Volume != goal)
        {
            music.Volume = Maths.MoveTowards(music.Volume, goal, MusicFadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
