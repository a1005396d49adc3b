/*
 * Creates the words manager on first use, over the inventory's own letters.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    private CollectingWordsManager? collectingWordsManager;

    public CollectingWordsManager CollectingWordsManager => collectingWordsManager ??= new CollectingWordsManager(InventoryManager.Letters);
}
