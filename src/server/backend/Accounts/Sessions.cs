namespace Skirmline.Server.Backend;

internal static class Sessions
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(14);

    public static void Start(Visit visit, Account account, string token) => visit.Db.Sessions.Add(
        new Session { Hash = Secrets.Hash(token), AccountId = account.Id, Expires = visit.UnixIn(Lifetime) });

    public static async Task<Account> AccountOfAsync(Visit visit, string? token)
    {
        var (hash, now) = (Secrets.Hash(token ?? ""), visit.UnixNow);
        var open = visit.Db.Sessions.Where(session => session.Hash == hash && session.Expires > now);
        return await open.Select(session => session.Account).FirstOrDefaultAsync()
            ?? throw new Refusal(BackendErrorCode.NotSignedIn, "You are not signed in. Please log in again.");
    }

    public static async Task EndAllAsync(Visit visit, Account account) => visit.Db.Sessions.RemoveRange(
        await visit.Db.Sessions.Where(session => session.AccountId == account.Id).ToListAsync());
}
