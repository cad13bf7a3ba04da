namespace VRK;

public sealed class CustomLoginUI : Component
{
    public TextField EmailField { get; set; } = null!;

    public TextField PWField { get; set; } = null!;

    public UILogin LoginManager { get; set; } = null!;

    /// <summary>Fills the form with what is stored, and logs in if that includes an address.</summary>
    public bool ReadData()
    {
        EmailField.Value = StoredLogin.Email ?? "";
        PWField.Value = StoredLogin.Password ?? "";
        if (StoredLogin.Email is null)
        {
            return false;
        }

        LoginWithCustomAccount();
        return true;
    }

    public void LoginWithCustomAccount() => LoginManager.LoginWithEmail(EmailField.Value, PWField.Value);
}
