using Microsoft.EntityFrameworkCore.Design;

namespace Morwick.Server;

/// <summary>The tables. Each entity brings its own configuration, so a new feature changes nothing here.</summary>
internal class GameDb(DbContextOptions options) : DbContext(options)
{
    protected override void OnModelCreating(ModelBuilder model)
    {
        model.ApplyConfigurationsFromAssembly(typeof(GameDb).Assembly);
        foreach (var entity in model.Model.GetEntityTypes().Where(entity => entity.ClrType.IsAssignableTo(typeof(IOwned))).ToList())
            model.Entity(entity.ClrType).HasOne(typeof(Player)).WithMany().HasForeignKey(nameof(IOwned.PlayerId));
        foreach (var entity in model.Model.GetEntityTypes().Where(entity => entity.ClrType.IsAssignableTo(typeof(IClanOwned))).ToList())
            model.Entity(entity.ClrType).HasOne(typeof(Clan)).WithMany().HasForeignKey(nameof(IClanOwned.ClanId));
    }

    /// <summary>Lets the migration tool read the model without starting a server.</summary>
    private sealed class DesignTimeFactory : IDesignTimeDbContextFactory<GameDb>
    {
        public GameDb CreateDbContext(string[] args) => new(new DbContextOptionsBuilder<GameDb>().UseSqlite().Options);
    }
}
