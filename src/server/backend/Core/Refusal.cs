namespace Skirmline.Server.Backend;

/// <summary>Ends a request with an error for its sender; nothing that it staged is stored.</summary>
internal sealed class Refusal(BackendError error) : Exception(error.Message)
{
    public Refusal(BackendErrorCode code, string message)
        : this(new BackendError(code, message))
    {
    }

    public BackendError Error => error;

    public static Refusal Invalid(string message) => new(BackendErrorCode.InvalidRequest, message);
}
