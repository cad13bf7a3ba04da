/*
 * Hands the registration form's three fields to UILogin as typed; RegisterAccount there refuses
 * blank fields and short passwords.
 */
namespace VRK;

public sealed class CustomRegisterUI : Component
{
    public TextField EmailField { get; set; } = null!;

    public TextField NickNameField { get; set; } = null!;

    public TextField PWField { get; set; } = null!;

    public UILogin LoginManager { get; set; } = null!;

    public void RegisterCustomAccount() =>
        LoginManager.RegisterAccount(EmailField.Value, NickNameField.Value, PWField.Value);
}
