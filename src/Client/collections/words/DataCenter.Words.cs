namespace Morwick;

public sealed partial class DataCenter
{
    public CollectingWordsManager CollectingWordsManager => field ??= new CollectingWordsManager(InventoryManager.Letters);
}
