namespace Morwick;

/// <summary>The way from a beaten boss to the next stage's first enemy, through a change of location when one is due.</summary>
internal static class Journey
{
    private static DataCenter Data => DataCenter.Instance;

    private static StageManager Stages => Data.StageManager;

    /// <summary>Ends in its first step unless the location changes.</summary>
    public static IEnumerator MoveOn(GameController game, UiLocationTransit curtain)
    {
        if (GetSwapLocationId(Stages.CurrentStage + 1) >= 0)
            yield return TransitLocation(game.InputController, curtain);
        else
            NextStage();
        game.GenerateEnemy();
    }

    public static void NextStage()
    {
        Stages.NextStage();
        var stage = Stages.CurrentStage;
        if (GetSwapLocationId(stage) is >= 0 and var locationId)
            ChangeScenery(locationId);
        Statistics.HighestStage = Math.Max(Statistics.HighestStage, stage);
        Data.EventManager.RaiseScore(E_EventType.Stage, stage);
        Data.AchievementManager.Report(E_AchievementType.HighestStage);
        GameController.onStageChanged?.Invoke(stage);
    }

    private static int GetSwapLocationId(int stage) => GameSettings.ChangeLocation ? Stages.GetSwapLocationId(stage) : -1;

    // The enemies change with the background and not with the curtain: a skip roll can reach a new location without one.
    private static void ChangeScenery(int locationId)
    {
        var objects = ObjectManager.Instance;
        objects.UnloadEnemis(Stages.CurrentLocation.enemyIds.Concat(Stages.CurrentLocation.bossEnemyIds));
        objects.SwapLocation(locationId);
        Application.Platform.Screen.ReleaseUnusedAssets();
        objects.LoadEnemis(Stages.CurrentLocation.enemyIds.Concat(Stages.CurrentLocation.bossEnemyIds));
    }

    private static IEnumerator TransitLocation(InputController input, UiLocationTransit curtain)
    {
        input.IsEnabled = false;
        curtain.InAnimation();
        yield return Wait.While(curtain.IsAnimation);
        NextStage();
        curtain.SetLocationName(Localization.Get("stage_name_" + Stages.CurrentLocationId));
        yield return Wait.Seconds(0.3f);
        curtain.OutAnimation();
        yield return Wait.While(curtain.IsAnimation);
        input.IsEnabled = true;
    }
}
