/*
 * Reads the siege data as one object and queues its check.
 */
namespace Morwick.Rules;

public sealed partial class GameData
{
    public SiegeContent Siege { get; } = files.Record<SiegeContent>("buildings.json");
}
