/*
 * Gives requests a set per table to query and stage changes on. Database hands out instances from
 * a pool, so they must keep no state of their own between uses.
 */
namespace Skirmline.Server.Backend;

internal sealed class BackendDb(DbContextOptions<BackendDb> options) : DbContext(options)
{
    /// <summary>
    /// Property names become table names, so they must match those that FirstSchema creates.
    /// </summary>
    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<Link> Links => Set<Link>();
    public DbSet<Session> Sessions => Set<Session>();
    public DbSet<OneTimeCode> OneTimeCodes => Set<OneTimeCode>();
    public DbSet<UserValue> UserValues => Set<UserValue>();
    public DbSet<Statistic> Statistics => Set<Statistic>();
    public DbSet<OwnedItem> OwnedItems => Set<OwnedItem>();
    public DbSet<Group> Groups => Set<Group>();
    public DbSet<Membership> Memberships => Set<Membership>();
    public DbSet<Application> Applications => Set<Application>();
    public DbSet<GroupObject> GroupObjects => Set<GroupObject>();
}
