namespace Skirmline.Backend;

/// <summary>Why a request failed.</summary>
/// <param name="Code">For code to test.</param>
/// <param name="Message">A sentence that a player can understand.</param>
/// <param name="Details">What is wrong with each field of a form, by the field's name; null for other errors.</param>
public sealed record BackendError(
    BackendErrorCode Code,
    string Message,
    IReadOnlyDictionary<string, string[]>? Details = null);
