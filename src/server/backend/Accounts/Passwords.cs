using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Skirmline.Server.Backend;

internal sealed class Passwords(PasswordHasherOptions options)
{
    private readonly PasswordHasher<Account> hasher = new(Options.Create(options));

    public void Set(Account account, string password) =>
        account.PasswordHash = hasher.HashPassword(account, Rules.Password(password));

    /// <summary>Takes as long without an account as with one, so the time does not tell who is registered.</summary>
    public bool Verify(Account? account, string password)
    {
        if (account?.PasswordHash is not { } hash)
        {
            hasher.HashPassword(new Account { Id = "" }, password);
            return false;
        }

        return hasher.VerifyHashedPassword(account, hash, password) != PasswordVerificationResult.Failed;
    }
}
