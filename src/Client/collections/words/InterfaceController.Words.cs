/*
 * Makes the words button on first access, active at once if some letter is already held, and opens
 * the words window when it is clicked.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    /// <summary>Out of sight until the player holds a letter.</summary>
    public UiCollectingWordsButton WordsButton => field ??= new UiCollectingWordsButton(OnClickWordCollectButton).Named("WordsButton")
        .With(button => button.Active = Array.Exists(Data.InventoryManager.Letters, letter => letter.Count > 0));

    public void OnClickWordCollectButton() => WindowManager.GetClosable<WordsCollectWindow>().Show(true);
}
