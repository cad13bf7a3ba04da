/*
 * Passes the typed address to UILogin, which turns down an empty one.
 */
namespace VRK;

public sealed class ForgotPasswordUI : Component
{
    public TextField EmailField { get; set; } = null!;

    public UILogin LoginManager { get; set; } = null!;

    public void ForgotPW() => LoginManager.ForgotPassword(EmailField.Value);
}
