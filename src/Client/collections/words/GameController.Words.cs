namespace Morwick;

public sealed partial class GameController
{
    /// <param name="value">The letter's position in the inventory.</param>
    public void CollectLetter(int value)
    {
        Data.InventoryManager.Letters[value].Count++;
        hud.WordsButton.Active = true;
        onLetterCollected.Invoke(value);
    }
}
