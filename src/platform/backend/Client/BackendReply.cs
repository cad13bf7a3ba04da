/*
 * Pairs a status with a JSON body, so that success and failure travel in one form. Success uses
 * Ok; a failure takes its status from the error's code through StatusOf, and its body holds the
 * error itself.
 */
namespace Skirmline.Backend;

/// <summary>An answer as it travels: an HTTP status, and the JSON of the answer or of an error.</summary>
public readonly record struct BackendReply(int Status, byte[] Body)
{
    public const int Ok = 200;

    /// <summary>
    /// Built once and shared: copies of the struct point to the same Body array, so its bytes must
    /// not be changed.
    /// </summary>
    public static BackendReply Unreachable { get; } = Failure(
        BackendErrorCode.Unreachable, "The server cannot be reached. Check your connection and try again.");

    public static BackendReply TimedOut { get; } = Failure(
        BackendErrorCode.TimedOut, "The server did not answer in time. Please try again.");

    public static BackendReply Success(object answer) => new(Ok, BackendJson.Write(answer));

    public static BackendReply Failure(BackendErrorCode code, string message) =>
        Failure(new BackendError(code, message));

    public static BackendReply Failure(BackendError error) => new(StatusOf(error.Code), BackendJson.Write(error));

    /// <summary>
    /// Several codes share a status, so 503 alone does not tell Unreachable from TimedOut. A code
    /// not listed here becomes 400.
    /// </summary>
    private static int StatusOf(BackendErrorCode code) => code switch
    {
        BackendErrorCode.ServerFault => 500,
        BackendErrorCode.Unreachable or BackendErrorCode.TimedOut => 503,
        BackendErrorCode.NotSignedIn or BackendErrorCode.WrongCredentials or BackendErrorCode.CodeNotValid => 401,
        BackendErrorCode.NotAllowed => 403,
        BackendErrorCode.AccountNotFound or BackendErrorCode.GroupNotFound => 404,
        BackendErrorCode.TooManyAttempts => 429,
        _ => 400,
    };
}
