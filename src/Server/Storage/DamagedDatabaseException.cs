namespace Morwick.Server;

/// <summary>The database failed its check. An empty one in its place would wipe every player, so nothing was touched.</summary>
public sealed class DamagedDatabaseException(string path, string finding)
    : Exception($"The database {path} is damaged ({finding}). It has been left as it is: restore it from a backup.");
