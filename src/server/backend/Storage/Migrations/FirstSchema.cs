/*
 * Creates the tables, indexes and foreign keys that the row classes of BackendDb expect. Up runs
 * four steps that queue operations on one MigrationBuilder; Entity Framework later turns the queue
 * into SQL, when a database class calls Migrate. Tables go through the Table helper, which adds
 * the primary key and derives foreign keys from column names, so calling a column AccountId or
 * GroupId is what ties its rows to an owner.
 */
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;
using Microsoft.EntityFrameworkCore.Migrations.Operations;
using Microsoft.EntityFrameworkCore.Migrations.Operations.Builders;

namespace Skirmline.Server.Backend;

/// <summary>Migrations are written by hand and name no column types, so that one set serves both databases.</summary>
[DbContext(typeof(BackendDb))]
[Migration("00000000000001_FirstSchema")]
internal sealed class FirstSchema : Migration
{
    /// <summary>
    /// Accounts must come first, since later tables refer to it; for the same reason CreateGroups
    /// starts with Groups.
    /// </summary>
    protected override void Up(MigrationBuilder migrationBuilder)
    {
        CreateAccounts(migrationBuilder);
        CreateCredentials(migrationBuilder);
        CreatePlayerData(migrationBuilder);
        CreateGroups(migrationBuilder);
    }

    private static void CreateAccounts(MigrationBuilder schema)
    {
        // The property names of the anonymous type become the column names. Columns are required
        // unless marked nullable.
        Table(schema, "Accounts", ["Id"], column => new
        {
            Id = column.Column<string>(),
            UserName = column.Column<string>(nullable: true),
            UserNameKey = column.Column<string>(nullable: true),
            DisplayName = column.Column<string>(nullable: true),
            DisplayNameKey = column.Column<string>(nullable: true),
            Email = column.Column<string>(nullable: true),
            EmailKey = column.Column<string>(nullable: true),
            PasswordHash = column.Column<string>(nullable: true),
            FirstDevice = column.Column<string>(nullable: true),
            Coins = column.Column<int>(),
            Gold = column.Column<int>(),
        });
        // The database itself refuses a second account with the same key. That error is what
        // IsRace recognises when two requests take one name at once.
        schema.CreateIndex("IX_Accounts_UserNameKey", "Accounts", "UserNameKey", unique: true);
        schema.CreateIndex("IX_Accounts_DisplayNameKey", "Accounts", "DisplayNameKey", unique: true);
        schema.CreateIndex("IX_Accounts_EmailKey", "Accounts", "EmailKey", unique: true);
    }

    private static void CreateCredentials(MigrationBuilder schema)
    {
        // The kind is part of the key, so equal hashes of different kinds can coexist.
        Table(schema, "Links", ["Kind", "Hash"], column => new
        {
            Kind = column.Column<int>(),
            Hash = column.Column<string>(),
            AccountId = column.Column<string>(),
        });
        // The primary key does not begin with AccountId, so finding an account's rows, as a
        // cascading delete must, needs an index of its own.
        schema.CreateIndex("IX_Links_AccountId", "Links", "AccountId");
        Table(schema, "Sessions", ["Hash"], column => new
        {
            Hash = column.Column<string>(),
            AccountId = column.Column<string>(),
            Expires = column.Column<long>(),
        });
        schema.CreateIndex("IX_Sessions_AccountId", "Sessions", "AccountId");
        // No column here is named after an owner, so Table adds no foreign key and deleting an
        // account leaves its codes behind; DeleteExpiredAsync removes them once they expire.
        Table(schema, "OneTimeCodes", ["Hash"], column => new
        {
            Hash = column.Column<string>(),
            Purpose = column.Column<int>(),
            Subject = column.Column<string>(),
            Expires = column.Column<long>(),
        });
    }

    private static void CreatePlayerData(MigrationBuilder schema)
    {
        // This key begins with AccountId and so already serves searches by account, without a
        // further index.
        Table(schema, "UserValues", ["AccountId", "Key"], column => new
        {
            AccountId = column.Column<string>(),
            Key = column.Column<string>(),
            Value = column.Column<string>(),
        });
        Table(schema, "Statistics", ["AccountId", "Name"], column => new
        {
            AccountId = column.Column<string>(),
            Name = column.Column<string>(),
            Value = column.Column<int>(),
        });
        // Serves leaderboards: the rows of one statistic lie together, ordered by value, and can
        // be read from the highest down.
        schema.CreateIndex("IX_Statistics_Name_Value", "Statistics", ["Name", "Value"]);
        Table(schema, "OwnedItems", ["AccountId", "ItemId"], column => new
        {
            AccountId = column.Column<string>(),
            ItemId = column.Column<string>(),
        });
    }

    private static void CreateGroups(MigrationBuilder schema)
    {
        Table(schema, "Groups", ["Id"], column => new
        {
            Id = column.Column<string>(),
            Name = column.Column<string>(),
            NameKey = column.Column<string>(),
            Revision = column.Column<int>(),
        });
        schema.CreateIndex("IX_Groups_NameKey", "Groups", "NameKey", unique: true);
        // Has both owner columns, so a membership goes with its group or with its account,
        // whichever is deleted first.
        Table(schema, "Memberships", ["GroupId", "AccountId"], column => new
        {
            GroupId = column.Column<string>(),
            AccountId = column.Column<string>(),
            IsAdmin = column.Column<bool>(),
            PlaceInGroup = column.Column<int>(),
            PlaceInAccount = column.Column<int>(),
        });
        schema.CreateIndex("IX_Memberships_AccountId", "Memberships", "AccountId");
        Table(schema, "Applications", ["GroupId", "AccountId"], column => new
        {
            GroupId = column.Column<string>(),
            AccountId = column.Column<string>(),
            Expires = column.Column<long>(),
        });
        schema.CreateIndex("IX_Applications_AccountId", "Applications", "AccountId");
        Table(schema, "GroupObjects", ["GroupId", "Name"], column => new
        {
            GroupId = column.Column<string>(),
            Name = column.Column<string>(),
            Json = column.Column<string>(),
        });
    }

    /// <summary>Creates a table in which "AccountId" and "GroupId" refer to the row's owners.</summary>
    private static void Table<T>(MigrationBuilder schema, string name, string[] key, Func<ColumnsBuilder, T> columns)
    {
        schema.CreateTable(name, columns);
        // CreateTable has just appended its operation, so the last one is this table; nothing may
        // be queued in between.
        var table = (CreateTableOperation)schema.Operations[^1];
        table.PrimaryKey = new() { Name = $"PK_{name}", Table = name, Columns = key };
        // CreateTable has named the columns by now, which this filter needs. Memberships gets
        // FK_Memberships_Groups_GroupId and FK_Memberships_Accounts_AccountId; Accounts and Groups
        // have neither column and get no foreign key.
        foreach (var column in table.Columns.Where(column => column.Name is "AccountId" or "GroupId"))
        {
            string owner = column.Name == "AccountId" ? "Accounts" : "Groups";
            table.ForeignKeys.Add(new()
            {
                Name = $"FK_{name}_{owner}_{column.Name}",
                Table = name,
                Columns = [column.Name],
                PrincipalTable = owner,
                PrincipalColumns = ["Id"],
                OnDelete = ReferentialAction.Cascade,
            });
        }
    }
}
