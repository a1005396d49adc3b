using Microsoft.EntityFrameworkCore.Design;
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

namespace Morwick.Server;

/// <summary>
/// The same tables on a shared server, with migrations of their own. Names are in lower case, which the server folds unquoted names
/// to, so that the few statements written by hand read the same on both databases. It has no compiled model, unlike the file's: a hosted
/// server starts seldom, and reads the model in about a second.
/// </summary>
internal sealed class PostgresDb(DbContextOptions<PostgresDb> options) : GameDb(options)
{
    public static DbContextOptions<PostgresDb> Options(string connectionString) =>
        new DbContextOptionsBuilder<PostgresDb>().UseNpgsql(connectionString).Options;

    // Every moment is UTC, whatever kind the file database hands back.
    protected override void ConfigureConventions(ModelConfigurationBuilder conventions) =>
        conventions.Properties<DateTime>().HaveConversion<AsUtc>();

    protected override void OnModelCreating(ModelBuilder model)
    {
        base.OnModelCreating(model);

        // The chat's greeting is seeded with the first id, which an identity column would hand out again.
        model.Entity<ChatMessage>().Property(message => message.Id).HasIdentityOptions(startValue: ChatMessage.GreetingId + 1);
        foreach (var entity in model.Model.GetEntityTypes())
        {
            entity.SetTableName(entity.GetTableName()!.ToLowerInvariant());
            foreach (var property in entity.GetProperties())
                property.SetColumnName(property.GetColumnName().ToLowerInvariant());
        }
    }

    private sealed class AsUtc() : ValueConverter<DateTime, DateTime>(
        moment => DateTime.SpecifyKind(moment, DateTimeKind.Utc), moment => DateTime.SpecifyKind(moment, DateTimeKind.Utc));

    /// <summary>Lets the migration tool read the model without a server.</summary>
    private sealed class DesignTimeFactory : IDesignTimeDbContextFactory<PostgresDb>
    {
        public PostgresDb CreateDbContext(string[] args) => new(new DbContextOptionsBuilder<PostgresDb>().UseNpgsql().Options);
    }
}
