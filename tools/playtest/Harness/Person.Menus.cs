using Skirmline.Game;
using Skirmline.Relay;
using VRK;

namespace Skirmline.Playtest;

// The usual ways through the menus, by the controls alone.
public abstract partial class Person
{
    private const string NoRatingButton = "Not Now";
    private const string VideoButton = "Close video";
    private const string MatchButton = "Find match";

    /// <summary>From the login screen of a first start: plays as a guest under the machine owner's name.</summary>
    public void BecomeGuest()
    {
        Press("Play as guest");
        Type("Name", Name);
        Tap(Key.Enter);
        WaitUntil(() => BackendManager.username == Name);
    }

    /// <summary>Waits for the main menu, and gets past what a player who comes back from a match is shown.</summary>
    public void WaitForLobby()
    {
        WaitUntil(
            () => CanPress(MatchButton) || CanPress(VideoButton) || CanPress(NoRatingButton), awaited: "the main menu");

        // Either comes a moment after the menu.
        Step();
        if ((CanPress(VideoButton) ? VideoButton : CanPress(NoRatingButton) ? NoRatingButton : null) is { } button)
        {
            Press(button);
            WaitForLobby();
        }
    }

    /// <summary>From the main menu: starts the search for a match of a mode, or of any.</summary>
    public void SeekMatch(GameMode? mode = null)
    {
        WaitForLobby();

        // The mode that is chosen already cannot be pressed.
        if ((mode?.GetName() ?? nk_GameTexts.AllDescription) is var card && CanPress(card))
        {
            Press(card);
        }

        Press(MatchButton);
    }

    /// <summary>Seeks a match, and waits until its scene runs and its room is open to the next player.</summary>
    public void JoinMatch(GameMode? mode = null)
    {
        SeekMatch(mode);
        WaitUntil(() => Scene.Name != SceneNames.MainMenu && Network.Room is { IsOpen: true });
    }
}
