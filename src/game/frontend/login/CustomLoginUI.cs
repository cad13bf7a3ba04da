namespace VRK;

public sealed class CustomLoginUI : Component
{
    public TextField EmailField { get; set; } = null!;

    public TextField PWField { get; set; } = null!;

    public UILogin LoginManager { get; set; } = null!;

    /// <summary>Fills the form with what is stored, and logs in if that includes an address.</summary>
    public bool ReadData()
    {
        if (StoredLogin.Password is { } password)
        {
            PWField.Value = password;
        }

        if (StoredLogin.Email is not { } email)
        {
            return false;
        }

        EmailField.Value = email;
        LoginWithCustomAccount();
        return true;
    }

    public void LoginWithCustomAccount() => LoginManager.LoginWithEmail(EmailField.Value, PWField.Value);
}
