using Microsoft.EntityFrameworkCore.Infrastructure;

namespace Skirmline.Server.Backend;

/// <summary>
/// Where the rows live. A request reads without locks and stages its changes; <see cref="TryCommitAsync"/> stores
/// them in one transaction unless another request got there first, in which case the request runs again.
/// </summary>
internal abstract class Database(DbContextOptionsBuilder<BackendDb> options) : IDisposable
{
    private readonly PooledDbContextFactory<BackendDb> contexts = new(options.Options);

    public BackendDb Open() => contexts.CreateDbContext();

    /// <summary>False, with nothing stored, when the changes rest on rows that have changed since.</summary>
    public async Task<bool> TryCommitAsync(BackendDb db)
    {
        try
        {
            if (db.ChangeTracker.HasChanges())
            {
                await WriteAsync(db, () => db.SaveChangesAsync());
            }

            return true;
        }
        catch (Exception failure) when (failure is DbUpdateConcurrencyException || IsRace(failure.GetBaseException()))
        {
            return false;
        }
    }

    public async Task DeleteExpiredAsync(long now)
    {
        await using var db = Open();
        await WriteAsync(db, async () =>
        {
            await db.Sessions.Where(session => session.Expires <= now).ExecuteDeleteAsync();
            await db.OneTimeCodes.Where(code => code.Expires <= now).ExecuteDeleteAsync();
            await db.Applications.Where(application => application.Expires <= now).ExecuteDeleteAsync();
        });
    }

    public abstract void Dispose();

    protected virtual Task WriteAsync(BackendDb db, Func<Task> write) => write();

    /// <summary>Whether a write failed on a key that another has just taken, or a row that has just gone.</summary>
    protected abstract bool IsRace(Exception failure);
}
