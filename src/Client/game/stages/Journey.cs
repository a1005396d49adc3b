namespace Morwick;

/// <summary>The way from a beaten boss to the next stage, through a change of location when one is due.</summary>
internal static class Journey
{
    private const float CurtainPause = 0.3f;

    /// <summary>A skip roll may still carry the player past its first stage, and then the location stays.</summary>
    public static bool IsNewLocationAhead => GetSwapLocationId(Stages.CurrentStage + 1) >= 0;

    private static DataCenter Data => DataCenter.Instance;

    private static StageManager Stages => Data.StageManager;

    private static IEnumerable<int> LocalEnemyIds => Stages.CurrentLocation.enemyIds.Concat(Stages.CurrentLocation.bossEnemyIds);

    public static void NextStage()
    {
        Stages.NextStage();
        var stage = Stages.CurrentStage;
        if (GetSwapLocationId(stage) is >= 0 and var locationId)
            ChangeScenery(locationId);
        Statistics.HighestStage = Math.Max(Statistics.HighestStage, stage);
        Data.EventManager.RaiseScore(E_EventType.Stage, stage);
        Data.AchievementManager.Report(E_AchievementType.HighestStage);
        GameController.onStageChanged.Invoke(stage);
    }

    public static IEnumerator NextStageBehind(UiLocationTransit curtain, InputController input)
    {
        // Plain loops rather than waits, which would each allocate in frames that change no number on the screen.
        input.IsEnabled = false;
        curtain.InAnimation();
        while (curtain.IsAnimation())
            yield return null;
        NextStage();
        curtain.SetLocationName(LocationNames.Of(Stages.CurrentLocationId));
        for (var end = Time.Elapsed + CurtainPause; Time.Elapsed < end;)
            yield return null;
        curtain.OutAnimation();
        while (curtain.IsAnimation())
            yield return null;
        input.IsEnabled = true;
    }

    private static int GetSwapLocationId(int stage) => GameSettings.ChangeLocation ? Stages.GetSwapLocationId(stage) : -1;

    /// <summary>
    /// Frees the textures of the scenery and enemies left behind, and no others: what the fight shows now and then, such as its effects,
    /// the chest or the robot, would otherwise be loaded again in a frame that may change nothing else. The new enemies' pictures are
    /// loaded here for the same reason, as they first show a moment after the curtain, with the mip levels that they shrink away with.
    /// </summary>
    private static void ChangeScenery(int locationId)
    {
        var objects = ObjectManager.Instance;
        var left = LocalEnemyIds.SelectMany(id => objects.Enemies.GetValueOrDefault(id)?.Sprites ?? [])
            .Concat(objects.Background?.Sprites ?? []).ToList();
        objects.UnloadEnemis(LocalEnemyIds);
        objects.SwapLocation(locationId);
        objects.LoadEnemis(LocalEnemyIds);
        Application.Platform.Screen.Preload(LocalEnemyIds.SelectMany(id => objects.Enemies[id].Sprites), shrinking: true);
        Application.Platform.Screen.Release(left);
    }
}
