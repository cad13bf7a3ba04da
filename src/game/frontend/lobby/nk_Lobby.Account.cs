/*
 * Lets the player rename, link an email login to the account, and leave for the login screen.
 * Rename and LinkAccount send nothing to the backend while a field is empty; otherwise they close
 * their window first. Linking then covers the screen with PurchasingMsg until OnLinkDone receives
 * the answer. LogOut differs from ReturnToLogin only in that it also forgets the stored login.
 */
using VRK;

namespace Skirmline.Game;

public sealed partial class nk_Lobby
{
    public Node LinkButton { get; set; } = null!;

    public Node LinkWindowRoot { get; set; } = null!;

    public TextField LinkEmailField { get; set; } = null!;

    public TextField LinkPWField { get; set; } = null!;

    public Node RenameWindow { get; set; } = null!;

    public void Rename(TextField field)
    {
        if (field.Value != "")
        {
            RenameWindow.SetActive(false);
            BackendManager.ChangeUsername(field.Value);
        }
    }

    public void OpenLinkWindow()
    {
        // Cleared at each opening, so that an address or password typed earlier does not reappear.
        LinkEmailField.Value = LinkPWField.Value = "";
        LinkWindowRoot.SetActive(true);
    }

    public void LinkAccount()
    {
        if (LinkEmailField.Value == "")
        {
            BackendManager.OnBackendMessageCall("Email Is Null!");
        }
        else if (LinkPWField.Value == "")
        {
            BackendManager.OnBackendMessageCall("PW Is Null!");
        }
        else
        {
            LinkWindowRoot.SetActive(false);
            PurchasingMsg.SetActive(true);
            BackendManager.LinkEmailAccount(LinkEmailField.Value, LinkPWField.Value, OnLinkDone);
        }
    }

    public void LogOut()
    {
        // Has to precede the return, or the login screen would find the stored login and sign the
        // player in again.
        StoredLogin.Forget();
        ReturnToLogin();
    }

    /// <summary>Ends the session. The login screen starts another by itself if a login is stored.</summary>
    public void ReturnToLogin()
    {
        LoadLocalLevel(SceneNames.Login);
        (Network.Nickname, ClanName, CurrentTeamUser) = ("", "", null);
        PublishRoleTag();
        PublishClanTag();
        BackendManager.Reset();
    }

    private void OnLinkDone(bool success, string email, string password)
    {
        // Runs even if the lobby is gone, since the new login must be kept either way; only the
        // widgets further down need the lobby.
        if (success)
        {
            BackendManager.OnBackendMessageCall("Linked Account!");
            BackendManager.EmailID = email;
            StoredLogin.KeepAccount(email, password);
        }

        // A search that was running may have taken the player into a match meanwhile.
        if (!IsDestroyed)
        {
            ShowAccount();
            PurchasingMsg.SetActive(false);
        }
    }

    /// <summary>
    /// An empty EmailID means that no email is linked yet, so only then is the button offered.
    /// </summary>
    private void ShowAccount() => LinkButton.SetActive(BackendManager.EmailID == "");
}
