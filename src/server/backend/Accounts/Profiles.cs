/*
 * Sets and looks up the names of accounts. Each name is kept twice: as it is shown, and as a
 * folded key by which it is compared. The setters check that the key is free and then assign both
 * together, so a search by key and the shown name stay in step. Callers save the changes.
 */
using System.Linq.Expressions;

namespace Skirmline.Server.Backend;

/// <summary>The names of accounts: giving them, and finding an account by one.</summary>
internal static class Profiles
{
    /// <param name="staff">The accounts whose names may hold brackets.</param>
    public static void AddTo(OperationTable operations, IReadOnlySet<string> staff)
    {
        operations.ForPlayers<FindAccountRequest, AccountInfo>(FindAsync);
        operations.ForPlayers<GetProfileRequest, PlayerProfile>(async (visit, request) =>
        {
            var account = await visit.Db.Accounts.FindAsync(request.PlayerId) ?? throw NotFound();
            return new PlayerProfile(account.Id, account.DisplayName);
        });
        operations.ForPlayers<SetDisplayNameRequest, Done>(async (visit, request) =>
        {
            // Staff status goes by account id and is passed on only here. Other callers get the
            // default and so the stricter rule.
            await SetDisplayNameAsync(visit, visit.Account, request.DisplayName, staff.Contains(visit.Account.Id));
            return new Done();
        });
    }

    public static Refusal NotFound() => new(BackendErrorCode.AccountNotFound, "There is no such player.");

    public static async Task SetDisplayNameAsync(Visit visit, Account account, string name, bool isStaff = false)
    {
        string key = Rules.Fold(Rules.Name(name, "Name", isStaff));
        // Leaves out the account itself, so a player can respell his name in a way that folds to
        // the same key.
        if (await visit.Db.Accounts.AnyAsync(other => other.DisplayNameKey == key && other.Id != account.Id))
        {
            throw NameTaken();
        }

        (account.DisplayName, account.DisplayNameKey) = (name, key);
    }

    /// <summary>
    /// Expects an account that has no email address or user name yet, because the checks do not
    /// leave out its own row. Registration passes a new account, and linking refuses one that has
    /// an address.
    /// </summary>
    public static async Task SetEmailAndUserNameAsync(Visit visit, Account account, string email, string userName)
    {
        email = Rules.Email(email);
        string emailKey = Rules.Fold(email);
        string nameKey = Rules.Fold(Rules.Name(userName, "Name"));
        if (await visit.Db.Accounts.AnyAsync(other => other.EmailKey == emailKey))
        {
            throw new Refusal(BackendErrorCode.EmailTaken, "That email address already has an account.");
        }

        // Both checks come before the first assignment, so a refusal leaves the account untouched.
        if (await visit.Db.Accounts.AnyAsync(other => other.UserNameKey == nameKey))
        {
            throw NameTaken();
        }

        (account.Email, account.EmailKey) = (email, emailKey);
        (account.UserName, account.UserNameKey) = (userName, nameKey);
    }

    private static Refusal NameTaken() => new(BackendErrorCode.NameTaken, "That name is already taken.");

    private static async Task<AccountInfo> FindAsync(Visit visit, FindAccountRequest request)
    {
        // Folded like the stored keys, or the comparison would miss. A search by id does not use
        // it.
        string key = Rules.Fold(request.UserName ?? request.DisplayName ?? "");
        // Exactly one of the three may be set. An id together with a user name falls to the last
        // case and is refused, as is a request with none.
        Expression<Func<Account, bool>> matches = request switch
        {
            ({ } id, null, null) => account => account.Id == id,
            (null, not null, null) => account => account.UserNameKey == key,
            (null, null, not null) => account => account.DisplayNameKey == key,
            _ => throw Refusal.Invalid("Give exactly one of player id, user name and display name."),
        };
        var found = await visit.Db.Accounts.FirstOrDefaultAsync(matches) ?? throw NotFound();
        // Only the owner sees his email address; for anyone else it is null.
        string? email = found.Id == visit.Account.Id ? found.Email : null;
        return new AccountInfo(found.Id, found.UserName, found.DisplayName, email);
    }
}
