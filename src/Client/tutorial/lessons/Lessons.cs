using Morwick.Ads;

namespace Morwick;

/// <summary>The moves that lessons are made of. Each lesson is a routine that saves the next step before it ends.</summary>
internal abstract class Lessons(TutorialOverlay overlay)
{
    protected const string BuyButton = "MultiButton/FirstButton";

    /// <summary>False while something is on screen that would be lost if a lesson closed it.</summary>
    public static bool CanInterrupt =>
        WindowManager.Instance?.CurrentWindow() is not (MessageWindow or LoadingWindow or GiftWindow or SignInWindow)
        && AdCard.Shown is null && !SceneController.Instance.Preloader.IsActive();

    protected static DataCenter Data => DataCenter.Instance;
    protected static GameConfig Settings => GameConfig.Instance;
    protected static GameController Game => GameController.Instance;
    protected static InterfaceController Hud => InterfaceController.Instance;
    protected static int Stage => Data.StageManager.CurrentStage;
    protected static int MenuTab => Hud.MenuTabs.ActiveTabIndex;
    protected static SupporterData[] Supporters => Data.SupporterManager.SupporterData;
    protected static InventoryWindow Inventory => WindowManager.Get<InventoryWindow>();

    protected TutorialOverlay Overlay => overlay;

    public static void SaveStep()
    {
        TutorialController.Step++;
        Prefs.Save();
    }

    /// <summary>Waits for the lesson's moment, and for a screen that may be taken over.</summary>
    protected static IEnumerator When(Func<bool> isDue) => Wait.Until(() => isDue() && CanInterrupt);

    protected static Target Row(string name, string? button = BuyButton) =>
        new(Hud.MenuTabs.ActiveTabContent.Find("Viewport/Content/" + name), Button: button);

    protected static Target TopButton(int index) => new(Hud.UiTopButtons[index]);

    /// <summary>Clears the screen and stops the player's blows.</summary>
    protected static void TakeOver()
    {
        // In this order: closing the offer of a second try at a boss gives the blows back.
        WindowManager.Instance!.HideAllWindows();
        Game.InputController.IsEnabled = false;
        TutorialController.IsCharacterActive = true;
    }

    /// <summary>The guide leaves, and the game is the player's again.</summary>
    protected IEnumerator HandBack()
    {
        overlay.IsBlackout = false;
        yield return overlay.HideGuide();
        // Only now: under a window that isn't the host he would stand still, and never leave.
        overlay.Host = null;
        TutorialController.IsCharacterActive = false;
        Game.InputController.IsEnabled = true;
    }

    /// <summary>Has the player press a tab of the menu, and opens it.</summary>
    protected IEnumerator AskForTab(string textKey, int tab)
    {
        yield return overlay.Ask(textKey, new Target(Hud.MenuTabs.TabButtons[tab]));
        yield return OpenTab(tab);
    }

    /// <summary>Its rows are in place a frame later.</summary>
    protected static IEnumerator OpenTab(int tab)
    {
        Hud.MenuTabs.SetActiveTabIndex(tab);
        yield return null;
    }

    /// <summary>With the guide away, darkens all but the target until it is pressed.</summary>
    protected IEnumerator Insist(Target target, bool isSkippable = false)
    {
        overlay.IsBlackout = true;
        yield return overlay.AwaitPress(target, isSkippable);
        overlay.IsBlackout = false;
    }
}
