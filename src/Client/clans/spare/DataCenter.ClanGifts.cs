/*
 * Gives the data centre one ClanGiftManager, created together with it.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    public ClanGiftManager ClanGiftManager { get; } = new();
}
