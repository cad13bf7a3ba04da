/*
 * Resets a forgotten password through a mailed link. SendMailAsync issues a code whose subject is
 * the account id and mails it inside a link; ResetAsync redeems that code, sets the new password
 * and ends the account's sessions. The two meet only through the stored code.
 */
namespace Skirmline.Server.Backend;

/// <summary>What the form behind a recovery link sends.</summary>
[Operation("login/reset-password")]
internal sealed record ResetPasswordRequest(string Code, string Password) : IRequest<Done>;

/// <summary>Lets whoever reads an account's mail set a new password.</summary>
internal sealed class Recovery(ServiceSetup setup, OneTimeCodes codes)
{
    public const string FormPath = "/recover";

    /// <summary>
    /// Also printed in the mail, so the text follows when this changes.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Three requests for one address and twenty from one source within five minutes.
    /// </summary>
    private readonly Throttle byEmail = new(new RateLimit(3, Window));
    private readonly Throttle bySource = new(new RateLimit(20, Window));

    public void AddTo(OperationTable operations)
    {
        operations.ForAnyone<RecoveryMailRequest, Done>(SendMailAsync);
        operations.ForAnyone<ResetPasswordRequest, Done>(ResetAsync);
    }

    private async Task<Done> SendMailAsync(Visit visit, RecoveryMailRequest request)
    {
        string key = Rules.Fold(Rules.Email(request.Email));
        // Charged before the lookup, and the answer is Done either way, so neither tells whether
        // the address has an account.
        bySource.Charge(visit.Caller.Source, visit.Now);
        byEmail.Charge(key, visit.Now);
        if (await visit.Db.Accounts.FirstOrDefaultAsync(account => account.EmailKey == key) is { } account)
        {
            string code = codes.Issue(visit, CodePurpose.PasswordReset, account.Id, Lifetime);
            // The address is not null here, because the account was found by EmailKey, which is
            // set together with Email.
            var mail = new Mail(account.Email!, "Set a new Skirmline password", $"""
                Open this link within {Lifetime.TotalMinutes} minutes to set a new password:

                {new Uri(setup.PublicRoot(), $"{FormPath}?code={code}")}

                If you did not ask for it, ignore this mail: your password stays as it is.
                """);
            // Sent only after the commit, so the code is stored by the time the link can be
            // opened.
            visit.AfterCommit = () => setup.Mail.SendAsync(mail);
        }

        return new Done();
    }

    /// <summary>Whoever knew the old password is signed out, and earlier links stop working.</summary>
    private async Task<Done> ResetAsync(Visit visit, ResetPasswordRequest request)
    {
        string accountId = await codes.RedeemAsync(visit, CodePurpose.PasswordReset, request.Code);
        var account = await visit.Db.Accounts.FindAsync(accountId) ?? throw Profiles.NotFound();
        setup.Passwords.Set(account, request.Password);
        await Sessions.EndAllAsync(visit, account);
        // Matches by subject, which for reset codes is the account id. Platform login codes carry
        // an identity as their subject and are not matched by it.
        visit.Db.RemoveRange(await visit.Db.OneTimeCodes.Where(code => code.Subject == accountId).ToListAsync());
        return new Done();
    }
}
