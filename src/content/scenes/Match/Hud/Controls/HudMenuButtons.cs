namespace Skirmline.Scenes;

/// <summary>Pause, scoreboard and chat, which the dead and spectators have too.</summary>
internal static class HudMenuButtons
{
    public static void Build(MatchParts parts, Node parent)
    {
        var (ui, touch) = (parts.UI, parts.UI.TouchHelper);

        // The match's menu reads this key itself, also while the button is hidden.
        Add(parent, 0, "Pause", Icons.Pause, touch.OnPauseClick).Capped(parts.Menu.PauseMenuKey);

        var hasScores = !parts.Settings.IsTutorial;
        if (hasScores)
        {
            var scores = Add(parent, 1, "Scoreboard", Icons.Scoreboard, HudLook.IsTouch ? ui.ToggleScoreboard : null);
            var scoresKey = parts.Menu.ScoreboardKey;
            // The key does nothing while the pause menu is open or once the match is over.
            var menu = parts.Menu;
            scores.Capped(scoresKey).Keyed(scoresKey).Held = HudLook.IsTouch ? null : held =>
            {
                if (!menu.isFinish && !ui.isMenuActive)
                {
                    ui.ShowScoreboard(held);
                }
            };
        }

        Add(parent, hasScores ? 2 : 1, "Chat", Icons.Chat, touch.OnChat).Capped(Key.T).Keyed(Key.T);
        var field = parent.Field("Message", nk_ChatRoom.LongestLine).Tinted(Theme.Panel).Hidden();
        ui.ChatInputField = field.At(Anchor.TopLeft, HudLook.Margin, -HudMinimap.Bottom - 46, 400, 40);

        // The field stays open for the next line until Esc or the button closes it. Leaving it sends what it holds.
        (field.StaysAfterSubmit, field.Submitted, field.EditEnded) = (true, parts.Chat.SubmitField, touch.OnChatFinish);
        field.Changed = _ => parts.Chat.OnFieldChanged();
        field.Cancelled = _ => parts.Chat.CloseField();
    }

    private static Button Add(Node parent, int index, string name, Sprite icon, Action? clicked)
    {
        var (size, gap) = HudLook.IsTouch ? (54, 10) : (36, 16);
        var button = parent.TouchButton(name, icon);
        button.Clicked = clicked;
        return button.At(Anchor.TopRight, -HudLook.Margin - (index * (size + gap)), -14, size, size);
    }
}
