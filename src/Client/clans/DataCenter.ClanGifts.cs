/*
 * Builds the gift sets together with the data center, so GameConfig.Instance must be ready by
 * then.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    private readonly ClanGiftManager clanGiftManager = new();

    public ClanGiftManager ClanGiftManager => clanGiftManager;
}
