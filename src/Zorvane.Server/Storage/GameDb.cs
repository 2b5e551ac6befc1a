using Microsoft.EntityFrameworkCore.Design;
using Microsoft.EntityFrameworkCore.Diagnostics;

namespace Zorvane.Server.Storage;

/// <summary>
/// The tables: every class marked <see cref="TableAttribute"/>, reached through <see cref="DbContext.Set{TEntity}()"/>.
/// After adding or changing one, run tools/migration.
/// </summary>
internal sealed class GameDb(string connectionString) : DbContext
{
    public bool IsReadOnly { get; init; }

    public DbSet<Player> Players => Set<Player>();

    public override int SaveChanges(bool acceptAllChangesOnSuccess) =>
        IsReadOnly ? throw new WriteNeededException() : base.SaveChanges(acceptAllChangesOnSuccess);

    // Comparing the model with the migrations is slow, so a test does it and not every start.
    protected override void OnConfiguring(DbContextOptionsBuilder optionsBuilder) => optionsBuilder
        .UseSqlite(connectionString)
        .ConfigureWarnings(warnings => warnings.Ignore(RelationalEventId.PendingModelChangesWarning));

    protected override void OnModelCreating(ModelBuilder modelBuilder)
    {
        foreach (var type in typeof(GameDb).Assembly.GetTypes().Where(type => type.IsDefined(typeof(TableAttribute), false)))
            modelBuilder.Entity(type);
    }

    internal sealed class WriteNeededException : Exception;

    internal sealed class ForMigrations : IDesignTimeDbContextFactory<GameDb>
    {
        public GameDb CreateDbContext(string[] args) => new("Data Source=:memory:");
    }
}
