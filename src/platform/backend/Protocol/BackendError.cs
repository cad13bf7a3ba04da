using System.Text.Json.Serialization;

namespace Skirmline.Backend;

/// <summary>Why a request failed.</summary>
/// <param name="Code">For code to test.</param>
/// <param name="Message">A sentence that a player can understand.</param>
/// <param name="Details">What is wrong with each field of a form, by the field's name; null for other errors.</param>
public sealed record BackendError(
    BackendErrorCode Code,
    string Message,
    IReadOnlyDictionary<string, string[]>? Details = null)
{
    /// <summary>The backend did not refuse the request: a write may have taken effect all the same.</summary>
    [JsonIgnore]
    public bool IsInconclusive =>
        Code is BackendErrorCode.Unreachable or BackendErrorCode.TimedOut or BackendErrorCode.ServerFault;
}
