/*
 * Assembles the game scene's interface and keeps it in step with the game. The constructor builds
 * the elements, Awake publishes the instance and subscribes to the game's events, and Init fills
 * in the first values and applies the state of the tutorial. After that the event handlers copy
 * new values into the counters and the stage view. Drops ask here where to fly and which counter
 * to bump, and floating texts are passed on to FlyingTexts.
 */
namespace Morwick;

/// <summary>The game scene's interface. Each feature's buttons and window openers are in that feature's folder.</summary>
public sealed partial class InterfaceController : Canvas
{
    /// <summary>
    /// These five are positions in UiTopButtons and must follow the order in which TopButtons lists
    /// them.
    /// </summary>
    public const int InventoryButton = 0;
    public const int StoreButton = 1;
    public const int DailyButton = 2;
    public const int DungeonButton = 3;
    public const int ClansButton = 4;

    private readonly FlyingTexts texts;

    public InterfaceController(FlyingTexts texts) : base(Layers.Interface)
    {
        this.texts = texts;
        // Must come before Field, which places these same buttons in the top right column.
        UiTopButtons = TopButtons();
        Add(LocationTransit.Margined(new Edges(MenuWidth, 0, 0, 0)));
        Add(EnemyInfoView);
        Add(StageInfoView);
        Add(Field());
        Add(MenuPanel());
        Add(new BackKey(AskToQuit));
    }

    /// <summary>For code that runs only in the game scene.</summary>
    public static InterfaceController Instance => Existing!;

    /// <summary>None while another scene is loaded.</summary>
    public static InterfaceController? Existing { get; private set; }

    public UiMenuTabs MenuTabs { get; } = new();

    public IReadOnlyList<UiMainInterfaceButton> UiTopButtons { get; }

    public UiStageInfoView StageInfoView { get; } = new UiMainStageInfoView();

    public UiEnemyInfoView EnemyInfoView { get; } = new();

    public UiLocationTransit LocationTransit { get; } = new();

    private static DataCenter Data => DataCenter.Instance;

    public void Init()
    {
        // There are three cases: basic tutorial unfinished, only its quests unfinished, or all
        // done. In the last, neither branch runs and the top buttons keep the state they were
        // built with.
        if (!TutorialController.IsCompleteBasicTutorial)
            SetTutorialInterface(true);
        else if (!TutorialController.IsCompleteTutorialQuests)
            UpdateQuestTutorialInterface();
        // Shown only between the two: after the basic tutorial and until the tutorial quests are
        // complete.
        QuestButton.Active = TutorialController.IsCompleteBasicTutorial && !TutorialController.IsCompleteTutorialQuests;
        MenuTabs.Init();
        EnemyInfoView.Hide();
        // The handlers ignore the change they are given and read the totals from Data, so 0 simply
        // makes the counters show what is owned.
        OnGoldChanged(0);
        OnCrystalsChanged(0);
        OnFragmentsChanged(0);
        StageInfoView.SetStage(Data.StageManager.CurrentStage);
    }

    public void SetTutorialInterface(bool isTutorial)
    {
        // The daily button goes by the highest stage reached and not by the argument, which
        // decides only the dungeon and clan buttons.
        UiTopButtons[DailyButton].SetLit(Statistics.HighestStage >= GameConfig.Instance.tutorialShowRobot);
        LightLateButtons(!isTutorial);
    }

    /// <summary>
    /// Init calls this only once the basic tutorial is complete, and so lights both late buttons; a
    /// call before that would dim them.
    /// </summary>
    public void UpdateQuestTutorialInterface() => LightLateButtons(TutorialController.IsCompleteBasicTutorial);

    public void UpdateStageInfo() => StageInfoView.SetEnemy(Data.StageManager.CurrentEnemyNumber, Data.StageManager.EnemyCountInStage);

    /// <summary>The point of the world that a collected drop flies to.</summary>
    public Vector2 GetCounterPosition(E_DropType currency) => currency switch
    {
        E_DropType.GainPoint or E_DropType.Free => Vector2.Zero,
        E_DropType.Like when EventButton.Active => EventButton.WorldPosition,
        E_DropType.QuestItem when QuestButton.Active => QuestButton.WorldPosition,
        E_DropType.Letter when WordsButton.Active => WordsButton.WorldPosition,
        _ => (GetCounter(currency)?.Icon ?? featureButtons).WorldPosition,
    };

    /// <summary>
    /// Drops without a counter, such as likes and letters, bump nothing.
    /// </summary>
    public void BumpCounter(E_DropType currency) => GetCounter(currency)?.Bump();

    public void ShowDigitFly(string text, Vector2 fromPosition, Color color, bool isScatter) =>
        texts.ShowDigit(text, fromPosition, color, isScatter);

    public void ShowTextFly(string text, Vector2 fromPosition) => texts.ShowMessage(text, fromPosition);

    protected override void Awake()
    {
        // Set here and cleared in OnDisable, so Instance gives null outside that span despite its
        // non-null type; code that may run in another scene should test Existing.
        Existing = this;
        Listen(GameController.onGoldChanged, OnGoldChanged);
        Listen(GameController.onCrystalsChanged, OnCrystalsChanged);
        Listen(GameController.onFragmentsChanged, OnFragmentsChanged);
        Listen(GameController.onTotalDPSUpdated, OnTotalDPSUpdated);
        Listen(GameController.onStageChanged, OnStageChanged);
        Listen(DataCenter.onStageInfoChanged, UpdateStageInfo);
        Listen(QuestManager.onQuestComplete, OnQuestComplete);
        Listen(ChatController.onVipOnline, OnVipOnline);
    }

    protected override void OnDisable() => Existing = null;

    private static void AskToQuit()
    {
        // First throws if the current scene has no MainController, so this relies on the back key
        // being used in the game scene.
        var main = SceneManager.Current.Root.Descendants<MainController>().First();
        Messages.Ask(Localization.Get("msg_close_app"), main.SaveAndQuit, okText: Localization.Get("close_app"));
    }

    /// <summary>
    /// Several drops share a counter: event points and resources go to gold, time travel potions to
    /// fragments. For the rest null is an expected answer: GetCounterPosition falls back to the
    /// feature buttons, so a Like flies there while EventButton is inactive.
    /// </summary>
    private UiCurrencyCounter? GetCounter(E_DropType currency) => currency switch
    {
        E_DropType.Gold or E_DropType.EventPoint or E_DropType.Resource => goldCounter,
        E_DropType.Crystal => crystalsCounter,
        E_DropType.Fragment or E_DropType.TimeTravelPotion => fragmentsCounter,
        _ => null,
    };

    /// <summary>
    /// Both buttons change together, for the tutorial and its quests alike.
    /// </summary>
    private void LightLateButtons(bool isLit)
    {
        UiTopButtons[DungeonButton].SetLit(isLit);
        UiTopButtons[ClansButton].SetLit(isLit);
    }

    private void OnStageChanged(int stage)
    {
        // The stage comes from the event, but the enemy's number and the count are read from
        // StageManager, so that must be up to date when the event is raised.
        StageInfoView.SetStage(stage);
        UpdateStageInfo();
    }

    /// <summary>
    /// Takes the total and not the change, so a missed event can't leave the counter wrong for
    /// longer than until the next one.
    /// </summary>
    private void OnGoldChanged(double change) => goldCounter.Amount.Value = Data.Gold;

    private void OnCrystalsChanged(long change) => crystalsCounter.Amount.Value = Data.Crystals;

    private void OnFragmentsChanged(long change) => fragmentsCounter.Amount.Value = Data.Fragments;

    /// <summary>
    /// Unlike the currencies, the event carries the full figure here. Init doesn't set it, so the
    /// text waits for the first event.
    /// </summary>
    private void OnTotalDPSUpdated(double damage) => totalDPSText.Value = damage;
}
