namespace Skirmline.Game;

/// <summary>The match's text chat. What players type is always shown literally.</summary>
public sealed class nk_ChatRoom : nk_MonoBehaviour
{
    /// <summary>The most that the chat field takes.</summary>
    public const int LongestLine = 200;

    public nk_UIReferences UI { get; set; } = null!;

    public bool isChating { get; private set; }

    /// <summary>What the field holds has gone out already, so leaving the field sends it no more.</summary>
    private bool isFieldSent;

    /// <summary>Opens the chat field, or closes it.</summary>
    public void SetChat() => ShowField(!isChating);

    /// <summary>Sends a line to everyone.</summary>
    public void SetChat(string text)
    {
        if (isRoomReady && !string.IsNullOrEmpty(text))
        {
            View.Call(Chat, CallTarget.All, text);
        }
    }

    /// <summary>Return sends the field's line, and the field stays open.</summary>
    public void SubmitField(string text)
    {
        SetChat(text);
        isFieldSent = true;
    }

    /// <summary>Leaving the field sends what it holds, unless it has gone out since it last changed.</summary>
    public void EndFieldEdit(string text)
    {
        if (!isFieldSent)
        {
            SubmitField(text);
        }
    }

    /// <summary>Something new in the field is sent again when the player leaves it.</summary>
    public void OnFieldChanged() => isFieldSent = false;

    public void CloseField() => ShowField(false);

    /// <summary>Shows a line to the local player alone.</summary>
    public void AddLine(string text) => UI.SetChat("Server", RichText.Escape(text), Color.White);

    private static Color GetColor(Player player) =>
        player.GetPlayerTeam() is var team && team == Team.None ? Color.White
        : player.IsLocal ? nk_GameData.Instance.SelfColor
        : team.GetTeamColor();

    [RemoteCall(SentBy.Anyone)]
    private void Chat(string line)
    {
        var sender = Network.Sender;
        var senderName = sender.Name == "" ? $"Player {sender.Id}" : sender.NickNameAndRole();
        UI.SetChat(senderName + ":", RichText.Escape(line.ReplaceLineEndings(" ")), GetColor(sender));
    }

    private void ShowField(bool show)
    {
        if (show == isChating)
        {
            return;
        }

        isChating = show;
        var field = UI.ChatInputField;
        field.Value = "";
        field.Node.SetActive(show);
        if (show)
        {
            field.Focus();
        }
        else
        {
            field.Blur();
        }
    }
}
