/*
 * Builds the menu layer of a match and leaves its nodes in the shared nk_UIReferences, through
 * which game code and buttons reach them later. The ranking and the podium are set up first, as
 * they need no canvas; the rest goes on one screen, where the order of the calls decides what
 * covers what.
 */
namespace Skirmline.Scenes;

/// <summary>All that a match shows besides the live HUD: its menus, cards and results.</summary>
public static class MatchMenus
{
    private const int SortOrder = 10;

    public static void Build(MatchParts parts)
    {
        var hub = parts.UI;
        BuildRanking(parts);
        PodiumStage.Build(parts);

        // Each lies over those before it.
        var screen = Ui.Screen("Menus", SortOrder).Node;
        PlayerCards.Build(hub, screen.Area("Cards").GivingWay(hub));
        SpawnMenu.Build(parts, screen);
        ResultBanners.Build(hub, screen);
        FinalScreen.Build(hub, screen);
        PauseMenu.Build(parts, screen);
        Scoreboard.Build(parts, screen);
        BuildDialogs(hub, screen);
        // Added last so that it covers every menu, yet it lets the pointer through to the buttons
        // below.
        hub.BlackScreen = screen.Plate(Color.Black).Named("Black screen")
            .Node.Add(new WidgetGroup { BlocksPointer = false });
    }

    private static void BuildRanking(MatchParts parts)
    {
        parts.Ranking.UI = parts.UI;
        parts.Ranking.GunOrderList = Catalogue.GunGameOrder;
        parts.Ranking.LevelUpSource = parts.Ranking.Node.Add(new AudioSource { Clip = HandlingSounds.PickUp });
    }

    private static void BuildDialogs(nk_UIReferences hub, Node screen)
    {
        hub.LeaveComfirmUI = screen.Dialog(
            "Leave the match?",
            "A match pays its experience and coins only to those who stay to the end.",
            yes: ("Leave", () => hub.LeftRoom(quit: true)),
            no: ("Stay", hub.CancelLeave)).Root.Hidden();

        // The button looks up hub.MessageUI when it is clicked, so the field may be filled after
        // the dialog is made.
        var message = screen.Dialog("Notice", "", yes: ("OK", () => hub.MessageUI.SetActive(false)));
        message.Accept.Keyed(Key.Escape);
        (hub.MessageUI, hub.MessageText) = (message.Root.Hidden(), message.Message.Literal());
    }
}
