using System.Buffers;
using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Skirmline.Server.Backend;

/// <summary>What texts from outside must look like. Each check returns its text or refuses the request.</summary>
internal static class Rules
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 100;

    private const int MinNameLength = 3;
    private const int MaxNameLength = 25;
    private const int MaxEmailLength = 254;
    private const int MaxKeyLength = 64;
    private const int MinIdentityLength = 8;
    private const int MaxIdentityLength = 128;

    // Names serve as keys, list entries and markup in the game; "Null" is its word for nobody. Brackets, look-alikes
    // included, would let a name pass for a tag, which the staff alone wear.
    private const string Nobody = "Null";

    private static readonly SearchValues<char> Reserved = SearchValues.Create("<>|,%");

    /// <summary>The form in which names and addresses are compared.</summary>
    public static string Fold(string text) => text.Trim().ToUpperInvariant();

    /// <summary>Checks the name of a player or a group.</summary>
    /// <param name="isStaff">The name is an account's on the staff list, which may hold brackets.</param>
    public static string Name(string name, string label, bool isStaff = false)
    {
        string? problem = name switch
        {
            { Length: < MinNameLength or > MaxNameLength } =>
                $"Use {MinNameLength} to {MaxNameLength} characters.",
            _ when isStaff && name.AsSpan().ContainsAny(Reserved) =>
                "Angle brackets, bars, commas and percent signs are not allowed.",
            _ when !isStaff && (name.AsSpan().ContainsAny(Reserved) || NameBrackets.Holds(name)) =>
                "Brackets, bars, commas and percent signs are not allowed.",
            _ when HasInvisibles(name) => "Invisible characters are not allowed.",
            _ when name != name.Trim() => "It cannot begin or end with a space.",
            _ when Fold(name) == Fold(Nobody) => "That word is reserved.",
            _ => null,
        };
        return problem == null ? name : throw FieldRefusal(label, problem);
    }

    public static string Email(string email)
    {
        email = email.Trim();
        bool valid = email.Length <= MaxEmailLength
            && !HasInvisibles(email)
            && !email.Any(char.IsWhiteSpace)
            && MailAddress.TryCreate(email, out var parsed)
            && parsed.Address == email;
        return valid ? email : throw FieldRefusal("Email", "It must look like name@example.com.");
    }

    public static string Password(string password) =>
        password.Length is >= MinPasswordLength and <= MaxPasswordLength
            ? password
            : throw FieldRefusal("Password", $"Use {MinPasswordLength} to {MaxPasswordLength} characters.");

    /// <summary>Checks a device id or a custom id.</summary>
    public static string Identity(string id) =>
        id.Length is >= MinIdentityLength and <= MaxIdentityLength
            ? id
            : throw Refusal.Invalid($"An id must be {MinIdentityLength} to {MaxIdentityLength} characters long.");

    /// <summary>Checks the name of a stored value.</summary>
    public static string Key(string key) =>
        key.Length is > 0 and <= MaxKeyLength
            ? key
            : throw Refusal.Invalid($"A key must be 1 to {MaxKeyLength} characters long.");

    /// <summary>Runs the checks of a whole form, and refuses with one detail for each field that fails.</summary>
    public static void Form(params (string Field, Action Check)[] fields)
    {
        var details = new Dictionary<string, string[]>();
        foreach (var (field, check) in fields)
        {
            try
            {
                check();
            }
            catch (Refusal refusal)
            {
                details[field] = [refusal.Message];
            }
        }

        if (details.Count > 0)
        {
            throw new Refusal(new BackendError(BackendErrorCode.InvalidRequest, "Please check your entries.", details));
        }
    }

    /// <summary>Refuses one more entry where there is no room for it.</summary>
    public static void EnsureRoom(int count, int limit, string what)
    {
        if (count >= limit)
        {
            throw new Refusal(BackendErrorCode.LimitReached, $"No more than {limit} {what} can be stored.");
        }
    }

    private static bool HasInvisibles(string text) => text.EnumerateRunes().Any(rune => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private static Refusal FieldRefusal(string label, string problem) =>
        Refusal.Invalid($"{label} is not valid. {problem}");
}
