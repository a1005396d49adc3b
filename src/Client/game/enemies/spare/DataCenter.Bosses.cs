/*
 * Keeps the IsSkipBoss flag on DataCenter, reached through its shared Instance.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    public bool IsSkipBoss { get; set; }
}
