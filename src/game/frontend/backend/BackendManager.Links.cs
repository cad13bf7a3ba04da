using Skirmline.Backend;

namespace VRK;

// Further ways into the signed-in account.
public sealed partial class BackendManager
{
    /// <summary>With the new transfer code.</summary>
    public static ref Action<string>? linkSucceededEvent => ref Events.Value.LinkSucceeded;

    public static ref Action? linkFailedEvent => ref Events.Value.LinkFailed;

    public static string linkSecretKey => Current.Value.LinkSecret;

    public static string linkExpiredKey => Current.Value.LinkExpired;

    /// <summary>The handler gets the outcome and, on success, the address and the password.</summary>
    public static void LinkEmailAccount(string email, string password, Action<bool, string, string> onDone) =>
        Send(new LinkEmailRequest(email, UserName: userId, password), _ => onDone(true, email, password), error =>
        {
            OnBackendMessageCall(error.Message);
            onDone(false, "", "");
        });

    /// <summary>Links the platform's game account; a failure is ignored.</summary>
    public static void LinkAccountNative() => Services.Device.SignIn.Authenticate(
        code => Send(new LinkPlatformRequest(code, Force: true), onFailure: _ => { }), () => { });

    /// <summary>Has a transfer code made and links it, retiring the one before.</summary>
    public static void LinkAccountOther() => Send(new GenerateLinkFunction(), OnTransferCode, OnLinkError);

    private static void OnTransferCode(TransferCode code)
    {
        (Current.Value.LinkSecret, Current.Value.LinkExpired) = (code.SecretKey, code.Expired);
        if (linkExpiredKey == "")
        {
            LinkTransferCode();
            return;
        }

        Send(new UnlinkCustomIdRequest(userId + linkExpiredKey), _ => LinkTransferCode(), error =>
        {
            if (error.Code == BackendErrorCode.CustomIdNotLinked)
            {
                LinkTransferCode();
            }
            else
            {
                OnLinkError(error);
            }
        });
    }

    private static void LinkTransferCode()
    {
        Current.Value.LinkExpired = "";
        Send(
            new LinkCustomIdRequest(userId + linkSecretKey),
            _ => linkSucceededEvent?.Invoke(linkSecretKey),
            OnLinkError);
    }

    private static void OnLinkError(BackendError error)
    {
        Log.Warning(error.Message);
        linkFailedEvent?.Invoke();
    }
}
