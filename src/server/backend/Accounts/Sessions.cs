/*
 * Keeps sign-ins as rows that hold a token's hash, an account and an expiry time. OpenAsync has to
 * run first in a visit that needs a player, since it sets the Account and SessionHash on which
 * other operations, EndAsync among them, rely.
 */
namespace Skirmline.Server.Backend;

internal static class Sessions
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(14);

    /// <summary>
    /// The expiry is fixed at 14 days from the start, and opening a session does not extend it.
    /// </summary>
    public static void Start(Visit visit, Account account, string token) => visit.Db.Sessions.Add(
        new Session { Hash = Secrets.Hash(token), AccountId = account.Id, Expires = visit.UnixIn(Lifetime) });

    /// <summary>Finds the account that the token signs in, or refuses.</summary>
    public static async Task OpenAsync(Visit visit, string? token)
    {
        var (hash, now) = (Secrets.Hash(token ?? ""), visit.UnixNow);
        // A session whose expiry equals the present second is already closed.
        var open = visit.Db.Sessions.Where(session => session.Hash == hash && session.Expires > now);
        visit.Account = await open.Select(session => session.Account).FirstOrDefaultAsync() ?? throw NotSignedIn();
        visit.SessionHash = hash;
    }

    /// <summary>Ends the session of the visit, so that its token is refused from now on.</summary>
    public static async Task<Done> EndAsync(Visit visit)
    {
        // Refuses if the row is gone by now, for instance after a second sign-out with the same
        // token.
        visit.Db.Sessions.Remove(await visit.Db.Sessions.FindAsync(visit.SessionHash) ?? throw NotSignedIn());
        return new Done();
    }

    /// <summary>
    /// Includes the session of the current visit if it belongs to this account.
    /// </summary>
    public static async Task EndAllAsync(Visit visit, Account account) => visit.Db.Sessions.RemoveRange(
        await visit.Db.Sessions.Where(session => session.AccountId == account.Id).ToListAsync());

    private static Refusal NotSignedIn() =>
        new(BackendErrorCode.NotSignedIn, "You are not signed in. Please log in again.");
}
