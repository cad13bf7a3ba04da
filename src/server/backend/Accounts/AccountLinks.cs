/*
 * Attaches email, platform and custom identities to the signed-in account, and detaches custom
 * ones. Platform and custom links share LinkAsync, which finds a link by its kind and the hash of
 * the identity, while an email address is stored on the account itself. The methods only change
 * what visit.Db tracks and leave the saving to their caller.
 */
namespace Skirmline.Server.Backend;

/// <summary>Further identities for an account that exists.</summary>
internal sealed class AccountLinks(ServiceSetup setup, OneTimeCodes codes)
{
    public void AddTo(OperationTable operations)
    {
        operations.ForPlayers<LinkEmailRequest, Done>(LinkEmailAsync);
        operations.ForPlayers<LinkPlatformRequest, Done>(LinkPlatformAsync);
        operations.ForPlayers<LinkCustomIdRequest, Done>((visit, request) =>
            LinkAsync(visit, LinkKind.CustomId, Rules.Identity(request.CustomId), request.Force));
        operations.ForPlayers<UnlinkCustomIdRequest, Done>(UnlinkCustomIdAsync);
        operations.ForPlayers<GenerateLinkFunction, TransferCode>(GenerateLinkAsync);
    }

    private static async Task<Done> LinkAsync(Visit visit, LinkKind kind, string identity, bool force)
    {
        string hash = Secrets.Hash(identity);
        var link = await visit.Db.Links.FindAsync(kind, hash);
        // An unknown identity gets a new link. One that is already the caller's falls through and
        // succeeds unchanged, so a repeated request does no harm.
        if (link == null)
        {
            visit.Db.Links.Add(new Link { Kind = kind, Hash = hash, AccountId = visit.Account.Id });
        }
        else if (link.AccountId != visit.Account.Id)
        {
            // With force the existing row changes its owner, so the other account loses this
            // identity. Without it the throw comes before the assignment and the link stays as it
            // was.
            link.AccountId = force
                ? visit.Account.Id
                : throw new Refusal(BackendErrorCode.AlreadyLinked, "That is already linked to another account.");
        }

        return new Done();
    }

    private static async Task<Done> UnlinkCustomIdAsync(Visit visit, UnlinkCustomIdRequest request)
    {
        var link = await visit.Db.Links.FindAsync(LinkKind.CustomId, Secrets.Hash(request.CustomId));
        // A missing link yields null here, which differs from the account's id, so an unknown code
        // and another player's code get the same refusal.
        if (link?.AccountId != visit.Account.Id)
        {
            throw new Refusal(BackendErrorCode.CustomIdNotLinked, "That code is not linked to your account.");
        }

        visit.Db.Links.Remove(link);
        return new Done();
    }

    private async Task<Done> LinkEmailAsync(Visit visit, LinkEmailRequest request)
    {
        if (visit.Account.Email != null)
        {
            throw new Refusal(BackendErrorCode.AlreadyLinked, "Your account already has an email address.");
        }

        // Refuses a taken address or name by throwing, so the password is set only after both were
        // accepted.
        await Profiles.SetEmailAndUserNameAsync(visit, visit.Account, request.Email, request.UserName);
        setup.Passwords.Set(visit.Account, request.Password);
        return new Done();
    }

    private async Task<Done> LinkPlatformAsync(Visit visit, LinkPlatformRequest request)
    {
        // The code's subject is the platform identity, so the client never states that identity
        // itself.
        string identity = await codes.RedeemAsync(visit, CodePurpose.PlatformLogin, request.Code);
        return await LinkAsync(visit, LinkKind.Platform, identity, request.Force);
    }

    private async Task<TransferCode> GenerateLinkAsync(Visit visit, GenerateLinkFunction _)
    {
        string accountId = visit.Account.Id;
        // Drops all custom links of the account before a new token is handed out. The token is not
        // linked here: that takes a LinkCustomIdRequest which carries it.
        visit.Db.Links.RemoveRange(await visit.Db.Links
            .Where(link => link.AccountId == accountId && link.Kind == LinkKind.CustomId)
            .ToListAsync());
        return new TransferCode(setup.Secrets.NewToken(), Expired: "");
    }
}
