/*
 * Issues random codes and redeems them, storing only their hashes. Issue ties a code to a purpose
 * and a subject, and RedeemAsync hands the subject back if the purpose matches.
 */
namespace Skirmline.Server.Backend;

/// <summary>Codes that are good for one purpose, once, for a while.</summary>
internal sealed class OneTimeCodes(Secrets secrets)
{
    public string Issue(Visit visit, CodePurpose purpose, string subject, TimeSpan lifetime)
    {
        string code = secrets.NewToken();
        visit.Db.OneTimeCodes.Add(new OneTimeCode
        {
            Hash = Secrets.Hash(code),
            Purpose = purpose,
            Subject = subject,
            Expires = visit.UnixIn(lifetime),
        });
        return code;
    }

    /// <summary>Uses a code up and returns its subject.</summary>
    public async Task<string> RedeemAsync(Visit visit, CodePurpose purpose, string code)
    {
        var stored = await visit.Db.OneTimeCodes.FindAsync(Secrets.Hash(code));
        // Unknown, misused and expired codes get one and the same refusal. A code that expires at
        // 1000 is already refused when the time is 1000.
        if (stored == null || stored.Purpose != purpose || stored.Expires <= visit.UnixNow)
        {
            throw new Refusal(BackendErrorCode.CodeNotValid, "This code has expired or has already been used.");
        }

        visit.Db.OneTimeCodes.Remove(stored);
        return stored.Subject;
    }
}
