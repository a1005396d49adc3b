namespace Morwick.Server.Tests;

/// <summary>A test of the database file, which a run on PostgreSQL skips.</summary>
public sealed class FileDatabaseFactAttribute : FactAttribute
{
    public FileDatabaseFactAttribute()
    {
        if (SharedDatabase.IsUsed)
            Skip = "It tests the database file.";
    }
}

/// <inheritdoc cref="FileDatabaseFactAttribute"/>
public sealed class FileDatabaseTheoryAttribute : TheoryAttribute
{
    public FileDatabaseTheoryAttribute()
    {
        if (SharedDatabase.IsUsed)
            Skip = "It tests the database file.";
    }
}

/// <summary>A test of servers that share a database, which needs PostgreSQL: see <see cref="SharedDatabase"/>.</summary>
public sealed class SharedDatabaseFactAttribute : FactAttribute
{
    public SharedDatabaseFactAttribute()
    {
        if (!SharedDatabase.IsUsed)
            Skip = $"It needs {SharedDatabase.Variable}.";
    }
}
